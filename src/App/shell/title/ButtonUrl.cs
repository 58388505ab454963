/*
 * Hands its url to Links when the ButtonAction message arrives.
 */
namespace TessarkEntryPage;

public sealed class ButtonUrl : Component
{
    public required string url;

    public void ButtonAction(Vector3 touchPos) => Links.Open(url);
}

namespace Toppleton.Content;

/// <summary>Adds objects to the scene once the age question needs no answer any more, so that no request leaves before.</summary>
public sealed class AfterAgeGate(Func<IEnumerable<SceneObject>> build) : Component
{
    protected override void OnFrame()
    {
        if (GlobalVariables.Current is not { } global || (global.ageVerification && StoredAge.BirthYear == 0))
            return;
        foreach (var item in build())
            Objects.Add(item);
        Owner.Destroy();
    }
}

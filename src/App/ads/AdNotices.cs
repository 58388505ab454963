namespace Toppleton.App;

internal static class AdNotices
{
    /// <summary>
    /// A listener for the SDK's thread, which has <paramref name="handle"/> run at the start of the next frame.
    /// </summary>
    public static Action<AdNotice> OnMainLoop(Action<AdNotice> handle)
    {
        var run = Run.Current;
        return notice => run.Post(() => handle(notice));
    }
}

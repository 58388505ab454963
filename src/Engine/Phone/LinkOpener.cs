namespace Toppleton.Engine;

/// <summary>Opens web links and store links in the browser. Links come from servers, so anything else is refused.</summary>
public sealed class LinkOpener : ISystemOverlay
{
    private const string StoreScheme = "market://";
    private const float NoticeSeconds = 2.5f;

    /// <summary>
    /// Screens keep buttons in their top corners, two of them on one side. Narrower than this, the notice would reach
    /// them, and it goes below their row.
    /// </summary>
    private const float NarrowestWithRoom = 850, AtTheTop = 24, BelowTheButtons = 124;

    private static readonly Vector2 NoticeSize = new(420, 56);

    private readonly Run run;
    private float noticeUntil;

    internal LinkOpener(Run run) => this.run = run;

    bool ISystemOverlay.CoversApp => false;

    public void Open(string link)
    {
        if (ToWebAddress(link.Trim()) is not { } address)
        {
            Refuse($"refused to open the link \"{Printable(link)}\"");
            return;
        }
        var opening = run.Host.OpenInBrowser(address);
        if (opening.IsCompleted && WhyNotOpened(opening) is { } reason)
        {
            Refuse(NoBrowser(address, reason));
            return;
        }
        run.Log.Info($"open-url: {address.AbsoluteUri}");
        // The opener may take its time, or may have failed just now: either way its failure comes back through the main
        // loop. The continuation only posts, so it may run on whichever thread ends the opening, or here if it has ended.
        _ = opening.ContinueWith(
            done =>
            {
                if (WhyNotOpened(done) is { } lateReason)
                    run.Post(() => Refuse(NoBrowser(address, lateReason)));
            },
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    void ISystemOverlay.Draw(GuiPass gui)
    {
        var remaining = noticeUntil - run.Clock.RealTime;
        if (remaining <= 0)
            return;
        var scale = run.Screen.LayoutScale;
        var screen = new Rect(default, run.Screen.Size / scale);
        var top = screen.Width >= NarrowestWithRoom ? AtTheTop : BelowTheButtons;
        // A dialog that holds the input is centred, and as tall as it needs: its frame can come to any height, and the
        // top would cut across it. Its middle never does.
        var notice = run.Input.IsClaimedAbove(int.MaxValue)
            ? Anchor.Center.Place(NoticeSize, screen)
            : Anchor.Top.Place(NoticeSize, screen).Offset(0, top);
        gui.Matrix = Matrix3x2.CreateScale(scale);
        gui.Color = Color.White.WithAlpha(MathF.Min(1, remaining * 4));
        gui.Box(notice);
        gui.Label(notice, "This link isn't available.", new(24, Color.White));
    }

    /// <summary>Of a finished opening: null when a browser took the address.</summary>
    private static string? WhyNotOpened(Task<string?> opening) => opening.IsCompletedSuccessfully
        ? opening.GetAwaiter().GetResult()
        : opening.Exception?.GetBaseException().Message ?? "the opener was stopped";

    private static string NoBrowser(Uri address, string reason) =>
        $"no browser opened the link \"{address.AbsoluteUri}\": {Printable(reason)}";

    private static string Printable(string text) => new([.. text.Take(200).Select(c => char.IsControl(c) ? ' ' : c)]);

    private void Refuse(string line)
    {
        run.Log.Warning(line);
        noticeUntil = run.Clock.RealTime + NoticeSeconds;
    }

    private Uri? ToWebAddress(string link)
    {
        if (link.StartsWith(StoreScheme, StringComparison.OrdinalIgnoreCase))
            link = StorePage(link[StoreScheme.Length..]);
        var isWeb = Uri.TryCreate(link, UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https" && address.Host != "";
        return isWeb && !link.Any(char.IsControl) ? address : null;
    }

    private string StorePage(string request) => (run.Host.Settings.StoreHost, request.Split('?', 2)) switch
    {
        ("", _) => "",
        (var host, ["details" or "details/", var query]) => $"https://{host}/store/apps/details?{query}",
        (var host, ["search", var query]) => $"https://{host}/store/search?{query}",
        _ => "",
    };
}

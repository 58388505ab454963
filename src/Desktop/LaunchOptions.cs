/*
 * Turns the command line into checked start values, or into null when the library has already
 * answered, as it does for help. Parse finds the app first, because a scene's name only means
 * something within its app, then checks the size and reads the settings file. ReadSettings also
 * resolves and test-loads the certificate that the settings name, and ReadSmallFile limits how
 * much is read of either file. A bad value ends in a StartupException, whose message Program
 * prints before it returns 2.
 */
using System.CommandLine;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json;
using Toppleton.Content;

namespace Toppleton.Desktop;

/// <summary>The command line, checked.</summary>
internal sealed record LaunchOptions(BuildList App, int? Scene, int Width, int Height, HostSettings Settings, string? DataFolder)
{
    /// <summary>
    /// Both limits are themselves allowed.
    /// </summary>
    private const int SmallestSide = 320;
    private const int LargestSide = 8192;

    /// <summary>Far more than a settings file or its certificate needs. A larger one is refused, unread.</summary>
    private const int LargestFile = 1 << 20;

    /// <summary>Null when the command line only asked for help.</summary>
    public static LaunchOptions? Parse(string[] args)
    {
        var app = new Option<string>("--app") { HelpName = string.Join('|', Apps.Names), Description = "What to play" };
        var scene = new Option<string>("--scene")
        {
            HelpName = "NAME",
            Description = "Start there, on a throw-away data folder unless one is given",
        };
        var size = new Option<string>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size at the start; 1280x720 by default",
        };
        var settings =
            new Option<string>("--settings") { HelpName = "FILE", Description = "A JSON file of hosts, links and ad-unit ids" };
        var dataFolder =
            new Option<string>("--data-dir") { HelpName = "DIR", Description = "Where progress and preferences are kept" };
        var command =
            new RootCommand("Toppleton. ./play also takes --with-ad-server, which runs the stand-in ad server beside the game.")
        {
            app, scene, size, settings, dataFolder,
        };

        var parsed = command.Parse(args);
        // Errors come before the action, because the library supplies an action for a failed parse
        // too, and that would be taken for a request for help.
        if (parsed.Errors.Count > 0)
            throw new StartupException($"{parsed.Errors[0].Message} Run ./play --help to see the options.");
        // The root command is given no action of its own, so one found here belongs to a built-in
        // option such as --help. Invoke prints its answer, and null tells Program to leave without
        // opening a window.
        if (parsed.Action is not null)
        {
            parsed.Invoke();
            return null;
        }
        var chosen = FindApp(parsed.GetValue(app) ?? Apps.Names[0]);
        var (width, height) = ParseSize(parsed.GetValue(size) ?? "1280x720");
        return new(chosen, FindScene(chosen, parsed.GetValue(scene)), width, height, ReadSettings(parsed.GetValue(settings)),
            parsed.GetValue(dataFolder));
    }

    private static BuildList FindApp(string name) =>
        Apps.Find(name)
            ?? throw new StartupException($"There is no app \"{name}\". Choose one of: {string.Join(", ", Apps.Names)}.");

    /// <summary>
    /// Without a name the result stays null rather than 0, so that "none given" can be told from
    /// the first scene. DesktopHost turns null into 0. A negative index means that the app has no
    /// such scene.
    /// </summary>
    private static int? FindScene(BuildList app, string? name) => name is null ? null
        : app.IndexOf(name) is >= 0 and var index ? index
        : throw new StartupException($"The app \"{app.Name}\" has no scene \"{name}\". "
            + $"Choose one of: {string.Join(", ", app.Scenes.Select(scene => scene.Name))}.");

    /// <summary>
    /// Just two parts will do: "1280x720" gives 1280 and 720, while "1280" gives one part,
    /// "1280x720x2" three, and "1280X720" isn't split at all. Both sides must also pass Side.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var first, var second] && Side(first) is { } width && Side(second) is { } height
            ? (width, height)
            : throw new StartupException(
                $"\"{text}\" is not a window size. Write it like 1280x720, each side from {SmallestSide} to {LargestSide}.");

    /// <summary>
    /// Null stands for text that isn't a number, a number too large for an int, and one out of
    /// range: 320 passes, 319 doesn't.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;

    private static HostSettings ReadSettings(string? path)
    {
        if (path is null)
            return new();
        try
        {
            var settings = HostSettings.Parse(Encoding.UTF8.GetString(WithoutByteOrderMark(ReadSmallFile(path, path))));
            if (settings.AdServer.TrustedCertificate == "")
                return settings;
            // A relative path counts from the settings file. Loading it now turns a bad one into a clear error.
            var certificate =
                Path.GetFullPath(settings.AdServer.TrustedCertificate, Path.GetDirectoryName(Path.GetFullPath(path))!);
            // Loaded only as a test and let go at once; what the settings carry on is the path.
            // The settings file's path goes along so that the error names the file to mend.
            X509CertificateLoader.LoadCertificate(ReadSmallFile(certificate, path)).Dispose();
            // The path is now absolute, so whoever reads it later doesn't depend on the current
            // folder. With settings in /home/me/game.json, "ca.pem" becomes /home/me/ca.pem, and a
            // path that was absolute keeps its place.
            return settings with { AdServer = settings.AdServer with { TrustedCertificate = certificate } };
        }
        catch (Exception fault) when (fault is JsonException or CryptographicException or ArgumentException
            || SafeFile.IsFileFault(fault))
        {
            // Faults in the JSON, the certificate, a path or the reading become one kind of error
            // that names the settings file. Exceptions outside the filter pass through unchanged.
            throw new StartupException($"Mend the settings file {path}, or start without --settings: {fault.Message}");
        }
    }

    /// <exception cref="StartupException">
    /// Anything but a file is there, or the file is larger than <see cref="LargestFile"/>.
    /// </exception>
    private static byte[] ReadSmallFile(string path, string settingsPath)
    {
        // Opening a pipe would wait for a writer for ever, so it is refused unopened, as a device or a folder is.
        if (SafeFile.ObstacleToReading(path) == ReadObstacle.NotAFile)
            throw new StartupException($"Mend the settings file {settingsPath}, or start without --settings: {path} is not a file.");
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        // One byte more than allowed, so that a full array proves the file too large without
        // asking for its length. A file of 1,048,576 bytes passes, and of a longer one no more
        // than 1,048,577 are read. A shorter file just ends the read early.
        var content = new byte[LargestFile + 1];
        var length = file.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
        return length <= LargestFile ? content[..length] : throw new StartupException(
            $"Mend the settings file {settingsPath}, or start without --settings: {path} is over {LargestFile >> 20} MiB.");
    }

    /// <summary>
    /// GetString would keep the mark as a character in front of the JSON, where a parser doesn't
    /// expect it.
    /// </summary>
    private static ReadOnlySpan<byte> WithoutByteOrderMark(ReadOnlySpan<byte> text) =>
        text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text;
}

namespace Toppleton.App;

/// <summary>Finds the picture of the pre-ad or post-ad: the one that the server names, or any from the media cache.</summary>
internal sealed class PosterSearch(Action<string> debug)
{
    public const string LandscapeMark = "_landscape";

    private const string Category = "prepostad";
    private const string ShippedFolder = "_TessarkBasic/pp/";
    private const string Extension = ".jpg";
    private const int MostCandidates = 1001;

    public Picture? preAdImage { get; set; }

    /// <summary>The picture's file name without its extension.</summary>
    public string myPictureName { get; private set; } = "";

    /// <summary>The picture's name when it stands in for one that couldn't be had; otherwise empty.</summary>
    public string redirect_cache_id { get; private set; } = "";

    /// <summary>After a failed request: any cached picture of the screen's orientation.</summary>
    public Routine PickCached(bool landscape)
    {
        debug("Pread ----- Are Local Files avaiable?");
        yield return Wait.For(PickCached(name => name.Contains(LandscapeMark) == landscape));
        if (preAdImage is not null)
            debug("Pread ----- Are Local Files awayable? yes " + myPictureName);
    }

    /// <summary>Gets the picture whose address is the server's reply. If that fails, any cached one will do.</summary>
    public Routine Fetch(string reply, WebForm form)
    {
        var address = reply.Replace("\n", "");
        var fileName = Addresses.LastSegment(address);
        if (!(address.Contains("http:/") || address.Contains("https:/")) || !PictureChain.IsPlainFileName(fileName))
            yield break;
        debug($"Pread ----- myPath exists?: {Path.Combine(TSSave.createdirectories(Category), fileName)} filename: {fileName}");

        var chain = new PictureChain(Category, ShippedFolder, fileName);
        yield return Wait.For(chain.Fetch(address, form, timeout1: 2, timeout2: 7));
        Take(chain, fileName);
        Report(chain.Source, fileName);
        if (preAdImage is not null)
            yield break;
        yield return Wait.For(PickCached(_ => true));
        if (preAdImage is not null)
            debug("Pread ----- 2 Get Random Local File: " + myPictureName);
    }

    private Routine PickCached(Func<string, bool> suits)
    {
        // Listed on the cache's worker, after the writes asked for before.
        var listing = MediaCache.Names(TSSave.createdirectories(Category));
        yield return Wait.Until(() => listing.IsDone);
        List<string> candidates = [.. (listing.Value ?? [])
            .Where(name => name.Contains("com.") && name.Contains(Extension) && !SafeFile.IsTemporaryName(name) && suits(name))
            .Take(MostCandidates)];
        while (candidates.Count > 0)
        {
            var fileName = Dice.Pick(candidates);
            var chain = new PictureChain(Category, ShippedFolder, fileName);
            yield return Wait.For(chain.FromCache());
            if (chain.Picture is not null)
            {
                Take(chain, fileName);
                redirect_cache_id = myPictureName;
                yield break;
            }
            candidates.Remove(fileName);
        }
    }

    private void Take(PictureChain chain, string fileName) =>
        (preAdImage, myPictureName) = (chain.Picture, fileName.Replace(Extension, ""));

    private void Report(PictureSource source, string fileName)
    {
        if (source != PictureSource.Cache)
            debug($"Pread ----- Prepostad found int Resources???? {ShippedFolder}{fileName}{Extension}");
        if (source is PictureSource.Download or PictureSource.None)
            debug("Pread ----- File does NOT exist");
        debug(source switch
        {
            PictureSource.Cache => "Pread ----- 3 Get Local File: " + myPictureName,
            PictureSource.Shipped => $"Pread ----- Prepostad found in Resources: {ShippedFolder}{fileName}{Extension}",
            PictureSource.Download => "Pread ----- File loaded: " + myPictureName,
            _ => "Pread ----- 1 Get Random Local File",
        });
    }
}

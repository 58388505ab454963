namespace TessarkTools
{
    /// <summary>The title's stretcher.</summary>
    public sealed class StretchToFillScreen : Stretcher<StretchToFillScreen>;
}

namespace TessarkLevelManager
{
    /// <summary>The level select's stretcher.</summary>
    public sealed class StretchToFillScreen : TessarkTools.Stretcher<StretchToFillScreen>;
}

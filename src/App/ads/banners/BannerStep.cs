namespace Toppleton.App;

/// <summary>What a network's banner adapter writes a debug line about. Each has its own wording.</summary>
public enum BannerStep
{
    FirstShow, LaterShow, Removal, Turn, Move, ViewMove,
    Creation, ViewDefined, ViewCreated, CreationOver, Tag,
    Loaded, FailedToLoad, Opened, Closed, LeftApp,
}

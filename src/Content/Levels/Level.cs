namespace Toppleton.Content;

/// <summary>One level.</summary>
/// <param name="Title">What it shows.</param>
/// <param name="Throws">The balls that the player has.</param>
/// <param name="Stars">The scores to beat for one, two and three stars. Reaching the first wins the level.</param>
public sealed record Level(string Title, int Throws, (int One, int Two, int Three) Stars);

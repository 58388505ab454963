namespace Toppleton.Engine;

/// <summary>What a track changes. Moves and turns (degrees) add to an object's rest pose; scales and alpha multiply it.</summary>
public enum Channel { MoveX, MoveY, MoveZ, TurnX, TurnY, TurnZ, ScaleX, ScaleY, ScaleZ, Scale, Alpha }

/// <summary>One value over time, eased from key to key.</summary>
public sealed class Track(Channel channel, params (float Time, float Value)[] keys)
{
    public Channel Channel { get; } = channel;

    /// <summary>The name of an object below the animated one; empty for that one itself.</summary>
    public string Target { get; init; } = "";

    /// <summary>Moves at a steady rate between keys, as a spin must.</summary>
    public bool IsLinear { get; init; }

    public float Length => keys[^1].Time;

    public float ValueAt(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            var share = Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1);
            return float.Lerp(from.Value, to.Value, IsLinear ? share : share * share * (3 - 2 * share));
        }
        return keys[^1].Value;
    }
}

/// <summary>Tracks that play together. It never changes, so runs may share it.</summary>
public sealed class AnimationClip(string name, params Track[] tracks)
{
    public string Name { get; } = name;

    public bool Loops { get; init; }

    /// <summary>Messages that go to the animated object as the clip passes their times.</summary>
    public (float Time, string Message)[] Cues { get; init; } = [];

    public float Length { get; } = tracks.Max(track => track.Length);

    internal Track[] Tracks { get; } = tracks;
}

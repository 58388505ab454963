/*
 * Poses an object and its named children from a clip's tracks, through one binding for each target
 * and aspect. Play sets up the bindings; each Advance then moves the time on, poses them and sends
 * the cues that the step passed. Poses are offsets from a remembered rest, so clips can blend and
 * Stop can undo them.
 */
namespace Toppleton.Engine;

/// <summary>Plays one clip at a time on an object and those below it, easing out of the last clip's pose.</summary>
internal sealed class ClipPlayback(SceneObject root)
{
    private readonly Dictionary<(string Target, Aspect Aspect), Binding> bindings = [];
    private float blendSeconds;
    private float elapsed;

    private enum Aspect { Move, Turn, Scale, Alpha }

    public AnimationClip? Clip { get; private set; }

    public bool IsFinished => Clip is null || (!Clip.Loops && elapsed >= Clip.Length);

    public void Play(AnimationClip clip, float blendSeconds)
    {
        // Saved before Advance(0) overwrites the offsets, so a change of clip in mid-blend starts
        // from what is shown.
        foreach (var binding in bindings.Values)
            binding.BlendFrom = binding.Offset;
        foreach (var track in clip.Tracks)
        {
            // A binding already there must stay: a new one would take the present, animated pose
            // for the rest. A track whose target isn't found gets none, and Pose passes over it.
            if (!bindings.ContainsKey(KeyOf(track)) && (track.Target == "" ? root : root.FindChild(track.Target)) is { } target)
                bindings[KeyOf(track)] = new(target, KeyOf(track).Aspect);
        }
        (Clip, elapsed, this.blendSeconds) = (clip, 0, blendSeconds);
        // Poses at once. A cue at 0 isn't sent yet, but by the first step longer than 0.
        Advance(0);
    }

    /// <summary>Puts everything back in its rest pose.</summary>
    public void Stop()
    {
        foreach (var binding in bindings.Values)
            binding.Apply(binding.Neutral);
        bindings.Clear();
        Clip = null;
    }

    public void Advance(float seconds)
    {
        if (Clip is not { } clip)
            return;
        var before = TimeIn(clip);
        elapsed += seconds;
        var now = TimeIn(clip);
        Pose(clip, now);
        // A clip that stops at its end passes the cues there as it arrives.
        var arrives = !clip.Loops && before < clip.Length && now >= clip.Length;
        foreach (var (time, message) in clip.Cues)
        {
            // A step includes its start but not its end, so a cue on the border goes out once.
            // When a loop of 1 second wraps from 0.9 to 0.1, it takes the cues from 0.9 on and
            // those under 0.1.
            if (now >= before ? time >= before && (time < now || arrives) : time >= before || time < now)
                root.Send(message);
        }
    }

    /// <summary>
    /// Relies on the order of both enums: TurnY is 4, so 4 / 3 gives Turn, and 4 % 3 in Pose gives
    /// element 1, y. Scale is 9, which would come out as Alpha, hence its own case.
    /// </summary>
    private static (string Target, Aspect Aspect) KeyOf(Track track) => (track.Target, track.Channel switch
    {
        Channel.Alpha => Aspect.Alpha,
        Channel.Scale => Aspect.Scale,
        var channel => (Aspect)((int)channel / 3),
    });

    private float TimeIn(AnimationClip clip) => clip.Loops ? elapsed % clip.Length : MathF.Min(elapsed, clip.Length);

    private void Pose(AnimationClip clip, float time)
    {
        // Bindings that this clip has no track for keep this goal, and so ease back to rest.
        foreach (var binding in bindings.Values)
            binding.Goal = binding.Neutral;
        foreach (var track in clip.Tracks)
        {
            if (!bindings.TryGetValue(KeyOf(track), out var binding))
                continue;
            var value = track.ValueAt(time);
            // The order of tracks counts: ScaleX 2, then Scale 3 gives (6, 3, 3); the other way
            // round, ScaleX overwrites x and gives (2, 3, 3).
            binding.Goal = track.Channel is Channel.Scale or Channel.Alpha
                ? binding.Goal * value
                : binding.Goal.WithElement((int)track.Channel % 3, value);
        }
        // Goes by elapsed, not the looped time, so a loop's wrap doesn't start the blend again.
        var blend = elapsed < blendSeconds ? elapsed / blendSeconds : 1;
        foreach (var binding in bindings.Values)
            binding.Apply(Vector3.Lerp(binding.BlendFrom, binding.Goal, blend));
    }

    /// <summary>
    /// One aspect of one object. If something else sets it meanwhile, as a layout does on a resize, that becomes its rest.
    /// </summary>
    private sealed class Binding
    {
        private readonly SceneObject target;
        private readonly Aspect aspect;
        private Vector4 rest;
        private Vector4 written;

        public Binding(SceneObject target, Aspect aspect)
        {
            (this.target, this.aspect) = (target, aspect);
            rest = written = Value;
            Offset = BlendFrom = Neutral = aspect is Aspect.Scale or Aspect.Alpha ? Vector3.One : Vector3.Zero;
        }

        public Vector3 Neutral { get; }

        public Vector3 Offset { get; private set; }

        public Vector3 BlendFrom { get; set; }

        public Vector3 Goal { get; set; }

        private Vector4 Value => aspect switch
        {
            Aspect.Move => new(target.Transform.LocalPosition, 0),
            Aspect.Turn => target.Transform.LocalRotation.AsVector4(),
            Aspect.Scale => new(target.Transform.LocalScale, 0),
            _ => Tint.ToVector(),
        };

        /// <summary>
        /// Both accessors must try the components in the same order, or Apply would compare the
        /// colours of different ones.
        /// </summary>
        private Color Tint
        {
            get => target.Get<UiElement>()?.Color ?? target.Get<TextRenderer>()?.Style.Color
                ?? target.Require<Renderer>().SharedMaterial.Color;
            set
            {
                if (target.Get<UiElement>() is { } element)
                    element.Color = value;
                else if (target.Get<TextRenderer>() is { } text)
                    text.Style = text.Style with { Color = value };
                else
                    target.Require<Renderer>().Material.Color = value;
            }
        }

        public void Apply(Vector3 offset)
        {
            if (Value != written)
                rest = Value;
            Offset = offset;
            switch (aspect)
            {
                case Aspect.Move: target.Transform.LocalPosition = rest.AsVector3() + offset; break;
                case Aspect.Turn: target.Transform.LocalRotation = rest.AsQuaternion() * Rotations.Euler(offset); break;
                case Aspect.Scale: target.Transform.LocalScale = rest.AsVector3() * offset; break;
                case Aspect.Alpha: Tint = new(rest.X, rest.Y, rest.Z, rest.W * offset.X); break;
            }
            // Read back rather than computed, so that rounding in a property isn't taken for an
            // outside change.
            written = Value;
        }
    }
}

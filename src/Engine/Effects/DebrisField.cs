namespace Toppleton.Engine;

/// <summary>
/// The pieces of broken things, which tumble, bounce on the ground at height 0 and dwindle away. They are only drawn:
/// physics knows nothing of them. When there are too many, the oldest give way.
/// </summary>
public sealed class DebrisField : Renderer
{
    private const int Capacity = 512;
    private const float FadeSeconds = 0.6f;

    /// <summary>The shares of its speed that a piece keeps in a bounce.</summary>
    private static readonly Vector3 Rebound = new(0.6f, -0.35f, 0.6f);

    private readonly Piece[] pieces = new Piece[Capacity];
    private int next;

    /// <summary>The pieces that show.</summary>
    public int Count { get; private set; }

    /// <summary>Its own chance, so that what is only for show never changes the run's.</summary>
    internal SeededRandom Dice { get; } = new(1);

    internal void Add(Mesh mesh, Material material, Vector3 position, Vector3 velocity, float size)
    {
        Count += pieces[next].SecondsLeft > 0 ? 0 : 1;
        pieces[next] = new()
        {
            Mesh = mesh,
            Material = material,
            Size = size,
            Position = position,
            Velocity = velocity,
            Axis = Dice.Direction(),
            Angle = Dice.Between(0, MathF.Tau),
            SecondsLeft = Dice.Between(1, 1.6f),
        };
        next = (next + 1) % Capacity;
    }

    internal override void Draw(CameraPass pass)
    {
        foreach (ref var piece in Showing)
        {
            if (piece.SecondsLeft <= 0)
                continue;
            var toWorld = Matrix4x4.CreateScale(piece.Size * MathF.Min(1, piece.SecondsLeft / FadeSeconds))
                * Matrix4x4.CreateFromAxisAngle(piece.Axis, piece.Angle);
            toWorld.Translation = piece.Position;
            pass.Meshes.Add(new(piece.Mesh, 0, piece.Material, toWorld, CastsShadows: true, ReceivesShadows: false));
        }
    }

    protected override void OnAnimate()
    {
        foreach (ref var piece in Showing)
        {
            if (piece.SecondsLeft > 0 && !piece.Advance(Ambient.Clock.Delta))
                Count--;
        }
    }

    private Span<Piece> Showing => Count > 0 ? pieces : default;

    private struct Piece
    {
        public Mesh Mesh;
        public Material Material;
        public Vector3 Position, Velocity, Axis;
        public float Size, Angle, SecondsLeft;

        /// <summary>False once it has faded away.</summary>
        public bool Advance(float seconds)
        {
            Velocity += Ambient.Physics.Gravity * seconds;
            Position += Velocity * seconds;
            Angle += Velocity.Length() * 2 * seconds;
            if (Position.Y < Size / 4 && Velocity.Y < 0)
                (Position.Y, Velocity) = (Size / 4, Velocity * Rebound);
            SecondsLeft -= seconds;
            return SecondsLeft > 0;
        }
    }
}

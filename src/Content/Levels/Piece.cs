namespace Toppleton.Content;

public enum BlockKind
{
    /// <summary>Light, scores well as it tumbles, and breaks when the ball hits it.</summary>
    Wood,

    /// <summary>Heavy, scores little, and outlasts a hit.</summary>
    Stone,
    Bomb,
    Crystal,

    /// <summary>Part of the ground: it neither moves nor scores.</summary>
    Fixed,
}

/// <summary>Cylinders and cones stand along their own y axis.</summary>
public enum Form { Box, Cylinder, Cone, Sphere }

/// <summary>What a block is made of.</summary>
public readonly record struct Stuff(BlockKind Kind, Color Color);

/// <summary>One block of a <see cref="Structure"/>. Lengths are metres.</summary>
public readonly record struct Piece(Stuff Stuff, Form Form, Vector3 Size, Vector3 Center, Quaternion Rotation)
{
    /// <summary>The eight corners of the box around it.</summary>
    public IEnumerable<Vector3> Corners
    {
        get
        {
            for (var corner = 0; corner < 8; corner++)
            {
                yield return Center
                    + Rotation.Rotate((new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f)) * Size);
            }
        }
    }
}

/*
 * Assembles the baby as a tree of named parts: shapes come from BabyMeshes, while the names and
 * the animator come from BabyMotions, whose tracks find their parts by those names. All the eyes,
 * mouths and Zs are built at once; the clips then scale to nothing whatever their state does not
 * show.
 */
using static Toppleton.Content.BabyMotions;

namespace Toppleton.Content;

/// <summary>The game's mascot. It sits on its origin, is about 2.1 tall and 1.6 wide, and looks along -z.</summary>
public static class Baby
{
    private static readonly Material Soft = new(Shader.Lit) { Glow = 0.7f };

    /// <summary>Awake it blinks and waves. Either way it cheers when its <see cref="BabyStates"/> applauds.</summary>
    public static SceneObject Create(bool isSleeping = false) =>
        new SceneObject("Baby", NewAnimator(), new AudioSource(Sounds.BabyCheer), new BabyStates { isSleeping = isSleeping })
            .Holding(Parts());

    /// <summary>
    /// The head's object is a bare pivot at neck height with the face 0.5 above it, so the head
    /// nods about the neck. The Zs stand beside the torso, not under it, and so keep still as it
    /// breathes or hops.
    /// </summary>
    private static SceneObject[] Parts() =>
    [
        Part(Torso, BabyMeshes.Body, castsShadow: true).Holding(
            Part(LeftArm, BabyMeshes.Arm).At(-0.36f, 0.66f, -0.1f).Turned(22, 0, -30),
            Part(RightArm, BabyMeshes.Arm).At(0.36f, 0.66f, -0.1f).Turned(22, 0, 30),
            new SceneObject(Head).At(0, 0.8f).Turned(6, 0, 0).Holding(Face().At(0, 0.5f))),
        .. Zs.Select(z => Part(z, BabyMeshes.Z).At(0.7f, 1.55f, -0.3f).Turned(0, 0, -12)),
    ];

    private static SceneObject Face() => Part("Face", BabyMeshes.Head, castsShadow: true).Holding(
        Part(OpenEyes, BabyMeshes.OpenEyes).At(0, BabyMeshes.EyeLevel),
        Part(SleepingEyes, BabyMeshes.SleepingEyes).At(0, BabyMeshes.EyeLevel),
        Part(LaughingEyes, BabyMeshes.LaughingEyes).At(0, BabyMeshes.EyeLevel),
        Part(Smile, BabyMeshes.Smile).At(0, BabyMeshes.MouthLevel),
        Part(Laugh, BabyMeshes.Laugh).At(0, BabyMeshes.MouthLevel),
        Part(Dummy, BabyMeshes.Dummy).At(0, BabyMeshes.MouthLevel));

    private static SceneObject Part(string name, Mesh mesh, bool castsShadow = false) =>
        new(name, new MeshRenderer(mesh, Soft) { CastsShadows = castsShadow, ReceivesShadows = false });
}

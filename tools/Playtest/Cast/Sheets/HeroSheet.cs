/*
 * Builds full-length portraits from a table of stages. Each Stage holds indexes into the arrays of
 * a HeroLook; Pieces turns them into meshes, and Pose puts these on a Person, spreads the arms and
 * aims the camera. Portrait uses the result as it is, while Holding and the sweat cell go on to
 * change the Person that Pose returns.
 */
using SmallChange.Content.Kit.People;
using SmallChange.Engine.Animation;

namespace SmallChange.Playtest.Cast.Sheets;

/// <summary>Both bodies at each step from rags to suit, and the things they hold.</summary>
public sealed class HeroSheet() : Sheet("hero")
{
    /// <summary>
    /// The order matters beyond the layout: the sweat cell takes entry 1 and Holding takes entry 3,
    /// so a stage inserted before them changes what those cells show.
    /// </summary>
    private static readonly Stage[] Stages =
    [
        new("Rags", Hair: 0, Beard: 0, Clothes: 0, Shoes: 0, FaceActivity.SadSoft),
        new("Washed and cut", 1, 0, 0, 1, FaceActivity.ConfusedSoft),
        new("Casual", 2, 1, 1, 1, FaceActivity.HappySoft),
        new("Suit", 2, 1, 2, 2, FaceActivity.HappySoft),
        new("Rich", 3, 1, 2, 2, FaceActivity.HappySoft, IsRich: true),
        new("Swimsuit", 2, 1, 3, 0, FaceActivity.HappyHard),
        new("Rags from behind", 0, 0, 0, 0, FaceActivity.SadSoft, Yaw: 50),
    ];

    public override (int Width, int Height) CellSize => (270, 420);

    /// <summary>
    /// One column for each stage gives the man the first row and the woman the second.
    /// </summary>
    public override int Columns => Stages.Length;

    public override IEnumerable<Cell> Cells =>
    [
        .. Stages.Select(static stage => Portrait(HeroLook.Man, stage)),
        .. Stages.Select(static stage => Portrait(HeroLook.Woman, stage)),
        Holding("Sponge", HeroProps.Sponge),
        Holding("Flowers", HeroProps.Flowers),
        Holding("Ring box", HeroProps.ClosedRingBox),
        Holding("Ring", HeroProps.OpenRingBox),
        Holding("Banknote", HeroProps.Banknote),
        new("Sweat", static scene => Person.Attach("Sweat", HeroProps.Sweat(1), Pose(scene, HeroLook.Man, Stages[1]).Head).BlendWeights[0] = 60),
    ];

    /// <summary>
    /// The number is the triangles of the worn pieces and the face. Sunglasses and watch are
    /// attached in Pose and not listed by Pieces, so "Rich" leaves them out.
    /// </summary>
    private static Cell Portrait(HeroLook look, Stage stage) =>
        new($"{stage.Caption} ({Pieces(look, stage).Append(look.Face).Sum(static mesh => mesh.TriangleCount)})", scene => Pose(scene, look, stage));

    private static Cell Holding(string caption, Mesh prop) => new(caption, scene =>
    {
        // Works on a copy of the suit stage with another yaw, so the shared table stays as it is.
        // The forearm is bent after Pose, which turns only the upper arms.
        var bones = Pose(scene, HeroLook.Man, Stages[3] with { Yaw = 215 }).Skeleton;
        bones[HumanBone.RightForearm].LocalEuler = new(-80, 25, 0);
        Person.Attach(caption, prop, bones.RightGrip);
    });

    /// <summary>
    /// Hair, clothes and shoes are indexed and must exist, but Skip and Take let a look with too
    /// few beards go without. Dirt comes only with hair 0: for a look with a beard, "Rags" gives
    /// six pieces and "Washed and cut" five.
    /// </summary>
    private static Mesh[] Pieces(HeroLook look, Stage stage) =>
    [
        HeroLook.Head, look.Hairs[stage.Hair], look.Clothes[stage.Clothes], look.Shoes[stage.Shoes],
        .. look.Beards.Skip(stage.Beard).Take(1), .. stage.Hair == 0 ? [look.Dirt] : Array.Empty<Mesh>(),
    ];

    private static Person Pose(SceneBuilder scene, HeroLook look, Stage stage)
    {
        const float ArmSpread = 12;
        var hero = new Person(scene.Node("Hero"), look.Face).Showing(stage.Face);
        foreach (var piece in Pieces(look, stage))
            hero.Wear("Piece", piece);

        if (stage.IsRich)
        {
            Person.Attach("Sunglasses", HeroProps.Sunglasses, hero.Head);
            Person.Attach("Watch", HeroProps.Watch, hero.Skeleton[HumanBone.LeftHand]);
        }

        // Opposite signs move both arms away from the body by the same angle.
        hero.Skeleton[HumanBone.LeftUpperArm].LocalEuler = new(0, 0, -ArmSpread);
        hero.Skeleton[HumanBone.RightUpperArm].LocalEuler = new(0, 0, ArmSpread);
        Studio.Shoot(scene, Vector3.Up * 0.82f, height: 1.8f, stage.Yaw, pitch: 8);
        return hero;
    }

    private sealed record Stage(string Caption, int Hair, int Beard, int Clothes, int Shoes, FaceActivity Face, bool IsRich = false, float Yaw = 192);
}

using SmallChange.Content.Kit;
using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Templates;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.People.Colouring;

namespace SmallChange.Content.Scenes;

/// <summary>
/// The boss's hat, which he leaves behind once he is gone: it sits on the hydrant by the kerb where the gang's way out of the street
/// ends, so that a gag thrown after him finds something in the middle of the picture rather than a hat lost in an empty street.
/// </summary>
internal sealed class LostHat(Gangster boss) : Component
{
    /// <summary>Just past the point down the street where the gang vanish, so that the last of the boss's stride stays clear of it.</summary>
    private static readonly Vector3 Hydrant = new(8.45f, 0, -0.7f);
    private const float HydrantTop = 0.6f;

    private static readonly Shape Hat = Headwear.Fedora(Palette.Ink, Palette.White).Up(-0.16f).Turn(x: 14, z: -10);

    /// <summary>
    /// The hatter, out on the pavement by his door beyond the hydrant, hands on his hips, looking the hat over: the look
    /// down the street at it then has someone in it besides the pigeons, far enough past where the gang vanish to stay clear of them.
    /// </summary>
    private static readonly Vector3 HattersPlace = Hydrant + new Vector3(2.2f, 0, 1.2f);

    /// <summary>
    /// His stand of hats for sale, out on the pavement between the post box and the hydrant as the look down the street sees them, and clear of the
    /// gang's way out: the hat on the hydrant then has its like round it, rather than a bare stretch of pavement.
    /// </summary>
    private static readonly Vector3 StandsPlace = Hydrant + new Vector3(-0.45f, 0, 1.1f);

    private static readonly Shape HatStand =
        Shape.Cylinder(0.24f, 0.05f, 10).Paint(Palette.WoodDark) + Shape.Cylinder(0.028f, 1.45f, 6).Paint(Palette.WoodDark)
        + Shape.Cylinder(0.014f, 0.2f, 4).Turn(z: 60).At(0.05f, 1.05f, 0).Paint(Palette.Gold)
        + Shape.Cylinder(0.014f, 0.2f, 4).Turn(z: -60).At(-0.05f, 1.2f, 0).Paint(Palette.Gold)
        + Headwear.TopHat(Palette.Ink, Palette.Red).Scale(0.75f).Up(1.36f)
        + Headwear.SunHat(Palette.Butter, Palette.Pink).Scale(0.7f).Turn(z: -30).At(0.26f, 0.98f, 0)
        + Headwear.Fedora(Palette.Brown, Palette.Cream).Scale(0.7f).Turn(z: 28).At(-0.26f, 1.13f, 0);

    private static readonly Look Hatter = new(Build.Thin, Fair, new(Silver, BlueEyes), Hair.Balding(Silver) + Whiskers.Moustache(Silver)
        + Headwear.Fedora(Brown, Cream), Tops.Shirt(Cream, Sleeves.Long), Trimmings.BowTie(Wine), Bottoms.Trousers(Brown), Footwear.Shoes(Brown));

    private static readonly AnimatorGraph LooksItOver = AnimatorGraph.Of(Act.Cycle(2.6f, Poses.Proud.Head(10, 14), Poses.Proud.Head(12, -6, 4)));

    private Node _hat = null!;

    public static void Place(SceneBuilder scene, Gangster boss)
    {
        var holder = scene.Node(nameof(LostHat));
        holder.AddChild("Hydrant", Hydrant).Add(new MeshRenderer(StreetFurniture.Hydrant));
        // A pair of pigeons at its foot, between it and the kerb, come to see what the hat is: the look at it down the street then
        // has some life under it rather than bare pavement.
        holder.PlacePigeon(Hydrant + new Vector3(-0.6f, 0, -0.15f), yaw: 70);
        holder.PlacePigeon(Hydrant + new Vector3(0.4f, 0, -0.5f), yaw: -50);
        new Actor(holder.AddChild("Hatter", HattersPlace, new(0, Heading.Between(HattersPlace, Hydrant), 0)), Hatter, LooksItOver)
            .Person.Showing(FaceActivity.HappySoft);
        holder.Place(HatStand, StandsPlace, yaw: 0, name: "Hat stand");
        PlaceGutter(holder);
        var hat = holder.AddChild("Hat", Hydrant + Vector3.Up * HydrantTop);
        hat.Add(new MeshRenderer(Hat));
        hat.IsActive = false;
        holder.Add(new LostHat(boss) { _hat = hat });
    }

    /// <summary>
    /// The road in front of it, which fills the lower half of the look down at the hat: a drain in the gutter below the hydrant, the
    /// water that has not gone down it, holding the lamplight, and a manhole further out.
    /// </summary>
    private static void PlaceGutter(Node holder)
    {
        const float Gutter = Roadside.KerbLine - 0.2f;
        holder.Place(Grounds.Drain, new(Hydrant.X - 1.4f, 0, Gutter), yaw: 0, name: "Drain").WithoutShadow();
        holder.Place(Grounds.Manhole, new(Hydrant.X - 3.9f, 0, Gutter - 2.5f), yaw: 20, name: "Manhole").WithoutShadow();
        // The dusk sky in it, paler than the road round it: darker, the water read as a hole in the road.
        var water = Shape.Flat(Outline.Circle(0.5f, 9)).Scale(1.5f, 0.55f, 1).Paint(Color.Hex(0x8A86B8)).Glow(0.35f)
            + (Shape.Flat(Outline.Circle(0.5f, 8)).Scale(0.5f, 0.08f, 1).At(-0.2f, 0.06f, 0)
                + Shape.Flat(Outline.Circle(0.5f, 8)).Scale(0.3f, 0.06f, 1).At(0.25f, -0.1f, 0)).Paint(Palette.Lamplight).Glow(1).At(0, 0, -Grounds.Film);
        holder.Place(water.Lying().Up(Grounds.Film), new(Hydrant.X - 2.1f, 0, Gutter - 0.8f), yaw: 35, name: "Puddle").WithoutShadow();
    }

    protected override void OnLateFrame()
    {
        if (_hat.IsActive || boss.Node.IsActive)
            return;

        _hat.Rotation = boss.Node.Rotation;
        _hat.IsActive = true;
    }
}

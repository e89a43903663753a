using SmallChange.Content.Kit.Places;
using static SmallChange.Content.Kit.Palette;
using static SmallChange.Content.Kit.Shapes.Shape;

namespace SmallChange.Content.Scenes;

/// <summary>
/// Deep water off a beach, which lies towards -z, behind every camera. The surface is at height 0 and can be seen through; the floor
/// is well below it, with weed, rocks and coral for the views from under water, and islets and a boat close the horizon.
/// </summary>
internal static class OpenSea
{
    public const float Floor = -3.9f;

    /// <summary>Where the sand comes up out of the water.</summary>
    public const float ShoreZ = -15;

    private const float Reach = 80;
    private const float Far = 115;
    private const float SurfaceAlpha = 0.8f;
    private const float Swell = 0.06f;

    /// <summary>Where the swell starts to die away, and over how far it does.</summary>
    private const float CalmFrom = 9, CalmOver = 9;

    /// <summary>How deep the rock of an islet shows under the water.</summary>
    private const float IsletRim = 0.5f;

    /// <summary>
    /// Where the water starts to deepen in colour, out to the horizon. It shades in gradually, since a sharp edge follows the
    /// surface's wide outer cells and draws pale wedges on the sea.
    /// </summary>
    private const float Deepening = 12;

    private static readonly Color Shallows = Color.Hex(0x7FE6DC);

    /// <summary>
    /// The open water round the spot, a deeper blue than a bay's: over the pale sand below, seen through the surface, a bay's
    /// light blue turned a washed-out mint, against which the swimmers in it showed faint.
    /// </summary>
    private static readonly Color OpenWater = Color.Hex(0x2AAAD6);
    private static readonly Color Murk = Color.Hex(0x1592C8);
    private static readonly Color Weed = Color.Hex(0x3E9A5A);
    private static readonly Color Coral = Color.Hex(0xFF7A6B);

    /// <summary>The two faint shells close round the lens of a camera under water, which tint all that it sees.</summary>
    private static readonly float[] Tint = [0.8f, 1.2f];

    /// <summary>
    /// The shells beyond them, with the alpha each fades in to: they deepen the distance, and the last shuts out the sky, the islets
    /// and the boat beyond the reef.
    /// </summary>
    private static readonly (float Radius, float Alpha)[] Depth = [(10, 0.2f), (16, 0.45f), (24, 0.95f)];

    /// <summary>How far under the water the underside of the surface lies: just under the swell's deepest troughs.</summary>
    private const float CeilingDepth = 2 * Swell;

    /// <summary>How little of the sky shows through the surface from below.</summary>
    private const float CeilingAlpha = 0.82f;

    /// <summary>How far a float's underside rises and falls on the swell, and how long that takes.</summary>
    private static readonly Vector3 UndersideBob = new(0, 0.012f, 0);

    private const float UndersideBobSeconds = 2.8f;

    /// <summary>Heaps of rock and coral behind him, as the cameras under water see him.</summary>
    private static readonly (Vector3 At, float Yaw)[] Reef = [(new(-3.4f, Floor, 1.2f), 0), (new(-2.2f, Floor, 4.5f), 120), (new(3.6f, Floor, 3.8f), 240)];

    private static readonly Scenery Still = new(static scenery =>
    {
        // Both islets near the middle of the horizon, which the begging view looks straight at and the story's view from his left.
        scenery.AddShadowless(Islet(palms: 3, lighthouse: true), new(8, 0, 62), yaw: 30, scale: 1.3f);
        scenery.AddShadowless(Islet(palms: 2, lighthouse: false), new(22, 0, 50), yaw: 150);
        scenery.AddShadowless(Islet(palms: 2, lighthouse: false), new(38, 0, 70), scale: 1.8f);
        scenery.AddShadowless(Islet(palms: 1, lighthouse: false), new(-40, 0, 44), yaw: 70, scale: 1.2f);

        // What he sees when he dives: weed, rocks, coral and shells round the spot.
        var random = new RandomSource(12);
        foreach (var (at, yaw) in Reef)
        {
            scenery.AddShadowless(Plants.Rock.Scale(2.2f), at, yaw);
            scenery.AddShadowless(CoralBranch(Coral), at + new Vector3(0.6f, 0, 0.3f), yaw);
            scenery.AddShadowless(CoralBranch(Pink).Scale(1.3f), at + new Vector3(-0.4f, 0, -0.5f), yaw + 90);
            scenery.AddShadowless(BeachThings.Starfish, at + new Vector3(0.3f, 0.02f, -0.7f), yaw);
        }

        for (int i = 0; i < 34; i++)
        {
            var at = new Vector3(random.Range(-9f, 10f), Floor, random.Range(-5f, 14f));
            scenery.AddShadowless((i % 4) switch
            {
                0 => Plants.Rock.Scale(random.Range(1.1f, 1.8f)),
                1 => CoralBranch(i % 3 == 0 ? Coral : Pink),
                2 => BeachThings.Starfish,
                _ => Shell,
            }, at, yaw: random.Range(0f, 360f));
        }

        scenery.AddShadowless(Beds);

        // The floor comes after all that stands on it, so that it is not shaded where they cover it.
        scenery.AddShadowless(SeaFloor);
    });

    private static Shape SeaFloor => Surface(34, 34, static (u, v) =>
    {
        float x = Reach * MathF.Pow(2 * u - 1, 3);
        float z = float.Lerp(ShoreZ - 30, Far, MathF.Pow(v, 1.6f));
        return new(x, FloorAt(x, z), z);
    }).Paint(static at => at.Y > 0 ? Sand : Sand.Darker(0.12f + 0.06f * MathF.Sin(1.3f * at.X + at.Z)));

    /// <summary>The height of the sea floor, which rolls gently out in the deep and rises to the beach.</summary>
    private static float FloorAt(float x, float z)
    {
        float rise = Scalar.Clamp01((ShoreZ + 7 - z) / 8);
        return float.Lerp(Floor + 0.25f * MathF.Sin(0.7f * x) * MathF.Cos(0.5f * z), 0.25f, rise * rise * (3 - 2 * rise));
    }

    /// <summary>
    /// Beds of sea grass and patches of dark shingle laid over the sand along its rolls, round the spot and out along the way the
    /// shark flees: the views that look down on the water see them through it as the floor's shade, rather than an even sheet.
    /// </summary>
    private static Shape Beds => Many(BedPlaces.Length, static i =>
    {
        var (x, z, radius, isGrass) = BedPlaces[i];
        var (turn, lobes) = (i * 0.82f, 1.7f * i);
        return Surface(12, 2, (u, v) =>
        {
            float angle = turn - MathF.Tau * u;
            float reach = radius * v * (1 + 0.16f * MathF.Sin(3 * angle + lobes) + 0.09f * MathF.Sin(5 * angle + 2.3f * lobes));
            var (px, pz) = (x + reach * MathF.Cos(angle), z + 0.65f * reach * MathF.Sin(angle));
            return new(px, FloorAt(px, pz) + 0.03f, pz);
        }, isThinned: false).Paint(at =>
        {
            // Thickest in the middle, thinning out into the sand round its edge.
            float outwards = Scalar.Clamp01(MathF.Sqrt(MathF.Pow(at.X - x, 2) + MathF.Pow((at.Z - z) / 0.65f, 2)) / radius);
            var core = isGrass ? GrassBed : Shingle;
            return Color.Lerp(core, Color.Lerp(core, Sand.Darker(0.12f), 0.55f), outwards * outwards);
        });
    });

    private static readonly (float X, float Z, float Radius, bool IsGrass)[] BedPlaces =
    [
        (-4.2f, 4.6f, 2.2f, true), (-1.2f, 7.8f, 1.5f, false), (2.6f, 5.6f, 1.8f, true), (-6.5f, 0.4f, 2.4f, true),
        (4.8f, 0.2f, 1.6f, false), (-2.4f, -1.6f, 1.3f, false), (0.8f, -4.4f, 2, true), (-5.2f, -4.8f, 1.4f, false),
        (5.6f, 8.8f, 2.3f, true), (-3.2f, 11.5f, 2, true), (1.2f, 12.8f, 1.4f, false), (4.2f, 16.5f, 2.5f, true),
        (-1.8f, 18.5f, 1.8f, false), (1.6f, 22.5f, 2.8f, true), (-5.5f, 16, 2.4f, true), (6.8f, 22, 2, false),
        (6.5f, -3.5f, 2.2f, true), (9.2f, -7, 2, false), (3.8f, -7, 1.8f, true), (2.6f, -2.4f, 1.2f, false),
        (7.4f, -10.8f, 2.2f, true), (3.2f, -11.2f, 1.5f, false),
    ];

    private static readonly Color GrassBed = Color.Hex(0x3A7A52);
    private static readonly Color Shingle = Color.Hex(0x8A8070);

    /// <summary>A loose swirl of small fish, nose to tail round its middle, which turns slowly about it.</summary>
    private static Shape School(int count, float radius, int seed)
    {
        var random = new RandomSource(seed);
        return Many(count, i =>
        {
            float angle = 360f * i / count + random.Range(-8f, 8f);
            float reach = radius * random.Range(0.6f, 1.15f);
            var at = new Vector3(reach * float.CosPi(angle / 180), random.Range(-0.25f, 0.25f), reach * float.SinPi(angle / 180));
            return Fish.Scale(random.Range(0.8f, 1.2f)).Turn(y: -angle).At(at);
        }).Paint(Minnow, Minnow.Lighter(0.35f));
    }

    /// <summary>One fish, swimming along +z.</summary>
    private static Shape Fish => field ??= Ellipsoid(0.03f, 0.035f, 0.11f, 3)
        + Flat(Outline.Of((0, 0), (0.05f, -0.07f), (-0.05f, -0.07f))).Lying().TwoSided().At(0, 0, -0.09f);

    private static readonly Color Minnow = Color.Hex(0x2F5A7E);

    /// <summary>Where the schools swim, how many fish each holds and how wide it swirls, and how fast it turns.</summary>
    private static readonly (Vector3 At, int Count, float Radius, float Turn)[] Schools =
        [(new(-1.4f, -1.1f, 3.4f), 26, 0.9f, 14), (new(0.8f, -1.2f, 16.5f), 30, 1.1f, -11), (new(4.6f, -1.5f, 11.5f), 18, 0.7f, 17), (new(4.8f, -1.3f, -4.2f), 22, 0.8f, -13)];

    /// <summary>
    /// Streaks of light on the swell, thicker near the spot where he floats: thin lines of the water's own colour, lighter, so that
    /// they read as sparkle and not as slips of paper afloat.
    /// </summary>
    private static Shape Glints => field ??= Many(160, static i =>
    {
        var random = new RandomSource(i + 40);
        float reach = i < 70 ? 9 : 30;
        float half = random.Range(0.3f, 0.7f);
        return Flat(Outline.Of((-half, -0.015f), (half, -0.015f), (half, 0.015f), (-half, 0.015f))).Lying()
            .Turn(y: random.Range(-12f, 12f)).At(random.Range(-reach, reach), 0.075f, random.Range(-6f, reach * 1.6f));
    }).Paint(Water.Lighter(0.35f));

    /// <summary>
    /// In one piece, which the sea rocks as one, so that it costs a single draw. A surfboard and a tuft of weed: a coconut bobbing
    /// before him, brown and lone on the bright water, read as a jug thrown overboard.
    /// </summary>
    private static Shape Flotsam => field ??=
        Ellipsoid(0.27f, 0.04f, 0.55f, 10).PaintFaces(static at => MathF.Abs(at.Z) < 0.09f ? White : Orange).Turn(y: 65).At(-0.8f, 0.02f, -2.1f)
        + Many(7, static i => Flat(Outline.Circle(0.13f, 6)).Scale(1, 0.45f, 1).Lying().Turn(y: i * 52).At(0.22f * MathF.Cos(i * 2.1f), 0, 0.18f * MathF.Sin(i * 2.1f)))
            .Paint(Weed.Lighter(0.1f), Weed.Darker(0.25f)).At(0.2f, 0.01f, -3.6f);

    private static Shape Shell => Lathe(7, (0, 0), (0.09f, 0.01f), (0.07f, 0.05f), (0, 0.07f)).Scale(1, 1, 1.3f).Paint(Cream, Rose);

    /// <summary>
    /// A low rocky islet with palms, and on one of them a lighthouse. Only a shallow rim of it goes under: a foot reaching down to
    /// the sea floor would show through the water as a hard-edged wedge of shaded facets below it.
    /// </summary>
    private static Shape Islet(int palms, bool lighthouse) =>
        Cone(1.05f, 1, 0.97f, 10).Scale(4.7f, IsletRim, 3.3f).Up(-0.2f - IsletRim).Paint(Sand.Darker(0.3f), Sand.Darker(0.1f))
        + Dome(1, 10).Scale(4.6f, 0.7f, 3.2f).Paint(Sand)
        + Plants.Clump(1, 8, palms).Scale(2.8f, 1.6f, 2).At(-0.8f, 0, 0.3f).Paint(Stone.Darker(0.2f), Stone).Mottled()
        + Dome(1, 8).Roughen(0.1f, palms).Scale(2, 1.5f, 1.5f).At(1.2f, 0.3f, -0.2f).Paint(GrassDark, LeafLight).Mottled()
        + Many(palms, static i => Plants.FarPalm.Scale(0.8f).Turn(y: i * 140).At(1.6f + i * 0.9f, 0.4f, 0.6f - i * 0.5f))
        + (lighthouse
            ? Many(4, static i => Cylinder(0.42f - i * 0.05f, 0.7f, 10).Up(1 + i * 0.7f).Paint(i % 2 == 0 ? White : Red))
                + Cylinder(0.3f, 0.4f, 8).Up(3.8f).Paint(Lamplight).Glow(0.7f) + Cone(0.42f, 0.5f, sides: 8).Up(4.2f).Paint(Red)
            : Empty);

    private static Shape CoralBranch(Color color) => Many(4, i =>
        Limb(default, new(0.15f * MathF.Cos(i * 1.7f), 0.35f + 0.1f * i, 0.15f * MathF.Sin(i * 1.7f)), 0.05f, 0.025f, 4)
        + Sphere(0.04f, 4).At(0.15f * MathF.Cos(i * 1.7f), 0.35f + 0.1f * i, 0.15f * MathF.Sin(i * 1.7f))).Paint(color);

    /// <summary>
    /// The surface's lines across and along, as steps of a grid 46 by 58 that is finest round the spot: every one of them where
    /// the water swells, and only every third or fourth out on the flat water past the calm, whose cells then hold the same plane
    /// and the same deepening colour with fewer triangles to bend.
    /// </summary>
    private static readonly int[] SurfaceColumns = [0, 3, 6, .. Enumerable.Range(9, 29), 40, 43, 46];
    private static readonly int[] SurfaceRows = [.. Enumerable.Range(0, 35), 37, 40, 43, 46, 50, 54, 58];

    private static Shape Swelled(float phase) => Surface(SurfaceColumns.Length - 1, SurfaceRows.Length - 1, (u, v) =>
    {
        float across = SurfaceColumns[(int)MathF.Round(u * (SurfaceColumns.Length - 1))] / 46f;
        float along = SurfaceRows[(int)MathF.Round(v * (SurfaceRows.Length - 1))] / 58f;
        float x = Reach * MathF.Pow(2 * across - 1, 3);
        float z = float.Lerp(ShoreZ - 1, Far, MathF.Pow(along, 2.4f));
        float wave = Swell * Calm(x, z) * (MathF.Sin(1.3f * x + 0.8f * z + phase) + 0.7f * MathF.Sin(-0.7f * x + 1.6f * z + 1.7f * phase));
        return new(x, wave, z);
    }).Paint(static at => at.Z < ShoreZ + 6 ? Shallows : Color.Lerp(OpenWater, DeepWater, Scalar.SmoothStep(Scalar.Clamp01((at.Z - Deepening) / 30))));

    /// <summary>
    /// How much of the swell a point of the surface keeps: all of it round the spot, none far out. The surface's cells widen
    /// with the distance until each spans a wave or more, and a swell sampled that sparsely tips each wide cell its own way,
    /// which the sun picks out as hard pale and dark wedges on the far water. Out there the glints give the sea its life.
    /// </summary>
    private static float Calm(float x, float z) => 1 - Scalar.SmoothStep(Scalar.Clamp01((MathF.Max(MathF.Abs(x), z) - CalmFrom) / CalmOver));

    /// <summary>The sea and all that stands in it. Returns the surface, whose first blend shape moves its swell on.</summary>
    public static MeshRenderer Place(SceneBuilder scene)
    {
        var sea = Still.Place(scene);
        // Weed stands all round the spot, but out of line with him as both views under water see him, so that none seems to grow
        // through his body, and none stands just beyond her mattress, where the views from above show it reaching up through her.
        foreach (var (index, at) in ((Vector3[])[new(-7.5f, Floor, 3), new(9.5f, Floor, 6.5f), new(-3, Floor, 11), new(8, Floor, -1), new(-2.6f, Floor, -2.6f), new(5.4f, Floor, 2.6f)]).Index())
            sea.Place(WeedClump(index), at, name: "Weed").Add(new Sway(new(9, 0, 6), seconds: 3 + index % 3 * 0.4f));

        // Near enough the shark's way out that the view which follows it there holds the whole boat rather than a piece at its edge.
        sea.Place(Boats.Sailboat(Red), new(3.8f, -0.12f, 26), yaw: -25).WithoutShadow().Add(new Sway(new(3, 0, 3), seconds: 3));
        sea.Place(Buoy, new(-6.4f, 0, 6.5f), name: "Buoy").Add(new Bob(new(0, 0.06f, 0), seconds: 2.2f));
        // Two more either side of the way the shark flees out to sea, so that the view that follows it there has more than open
        // water round it as it goes.
        foreach (var (index, at) in ((Vector3[])[new(-2.1f, 0, 14), new(2.6f, 0, 21)]).Index())
            sea.Place(Buoy, at, name: "Buoy").Add(new Bob(new(0, 0.06f, 0), seconds: 2.4f + index * 0.3f));
        sea.Place(BeachThings.Ball, new(3.2f, -0.16f, 2.1f), name: "Ball").WithoutShadow().Add(new Bob(new(0.12f, 0.04f, 0.08f), seconds: 3.1f));
        sea.Place(Glints).WithoutShadow().Add(new Bob(new(0.3f, 0, 0.2f), seconds: 5));
        // Things adrift on the near water, between him and the views above it, which otherwise have an empty field of water along
        // the foot of the picture: a lost bodyboard, a coconut and a raft of weed. They float short of the way the two of them
        // paddle back to the beach at the end only as far as the screen is dark by then.
        sea.Place(Flotsam, name: "Flotsam").WithoutShadow().Add(new Bob(new(0.03f, 0.035f, 0.02f), seconds: 2.8f));
        foreach (var (index, (at, count, radius, turn)) in Schools.Index())
            sea.Place(School(count, radius, seed: 70 + index), at, name: "School").WithoutShadow().Add(new Spin(new(0, turn, 0)));

        var surface = sea.AddChild("Surface").Add(new MeshRenderer(Swelled(0).ToMesh(("Swell", Swelled(MathF.PI / 2))))
        {
            Material = new() { Color = Color.White.WithAlpha(SurfaceAlpha), Blending = Blending.Transparent, IsTwoSided = true, Gloss = 0.7f },
            CastsShadow = false,
        });
        return surface;
    }

    /// <summary>A ring of foam on the surface round whoever swims there, which follows him about.</summary>
    public static void PlaceRipples(SceneBuilder scene, Node swimmer)
    {
        var ring = scene.Node("Ripples");
        var foam = ring.Add(new MeshRenderer(Ripple(0.42f, 0.42f)) { CastsShadow = false, ReceivesShadow = false });
        ring.Add(new RipplesRound(swimmer, foam));
    }

    /// <summary>The same round a float that lies on the water, riding with it.</summary>
    public static void PlaceRipples(Node raft, float halfWidth, float halfLength, float middle) =>
        raft.Place(Ripple(halfWidth, halfLength), new(0, -raft.Position.Y + 0.02f, middle), name: "Ripples").WithoutShadow();

    /// <summary>A thin broken ring of foam lying on the water, which the swell half covers as it rolls.</summary>
    private static Shape Ripple(float halfWidth, float halfLength) =>
        (Torus(1, 0.05f, 22, 3).Where(static at => MathF.Sin(5 * MathF.Atan2(at.Z, at.X)) > -0.7f).Scale(halfWidth + 0.1f, 0.5f, halfLength + 0.1f)
            + Torus(1, 0.03f, 22, 3).Where(static at => MathF.Sin(4 * MathF.Atan2(at.Z, at.X) + 1) > -0.2f).Scale(halfWidth + 0.26f, 0.5f, halfLength + 0.26f))
        .Paint(Foam).Glow(0.4f);

    /// <summary>
    /// The murk of the water, which fades in as he goes under: faint shells round a camera under water, and the deeper ones beyond,
    /// which come and go with the first of them.
    /// </summary>
    public static Node[] PlaceTint(Node camera)
    {
        var tint = Array.ConvertAll(Tint, radius => camera.AddChild("Murk").Add(Unlit(Sphere(radius, 10), Murk.WithAlpha(0))).Node);
        foreach (var (radius, alpha) in Depth)
        {
            var shell = tint[0].AddChild("Depth");
            shell.Add(Unlit(Sphere(radius, 10), Murk.WithAlpha(alpha)));
            shell.Add(new FadesInWhenShown());
        }

        return tint;
    }

    /// <summary>The underside of the surface, bright with the sun and without a cloud in it, which goes in and out with the murk.</summary>
    public static Node PlaceCeiling(SceneBuilder scene) =>
        scene.Node("Ceiling", Vector3.Down * CeilingDepth).Add(Unlit(Disc(Reach, sides: 24).Lying(), Shallows.Lighter(0.15f).WithAlpha(CeilingAlpha))).Node;

    /// <summary>
    /// A float seen from under the water: its own rounded shape, just under the surface, in place of the float itself and
    /// whoever lies on it, which stand up through the swell and its foam and broke up into a smear of stripes. Its top stays under
    /// the swell's deepest troughs as it bobs. From this far below the surface hides what stands above it anyway.
    /// </summary>
    /// <param name="seenFrom">The cameras under water: the views above the surface see the float itself.</param>
    /// <param name="above">The float and whoever lies on it, hidden from those cameras.</param>
    public static void PlaceUnderside(SceneBuilder scene, Node[] seenFrom, Shape model, Vector3 at, float yaw, Node[] above)
    {
        // Its top level with the underside of the surface, and there as soon as he is under, before the murk has faded in.
        var bounds = model.Bounds;
        var underside = scene.Node("Underside", new Vector3(at.X, -CeilingDepth - bounds.Max.Y, at.Z));
        underside.LocalRotation = Rotations.Yaw(yaw);
        underside.Add(new MeshRenderer(model.ToMesh()) { CastsShadow = false, ReceivesShadow = false });
        underside.Add(new SeenOnlyFrom(seenFrom));
        underside.Add(new Bob(UndersideBob, UndersideBobSeconds));

        // The foam round it, level with its top, marks the surface that it floats on, which from below is no more than a tint.
        var (middle, half) = ((bounds.Min + bounds.Max) / 2, (bounds.Max - bounds.Min) / 2);
        var foam = underside.Place(Ripple(half.X, half.Z), new(middle.X, bounds.Max.Y, middle.Z), name: "Foam").WithoutShadow();
        foam.Add(new SeenOnlyFrom(seenFrom));
        foreach (var hidden in above)
            hidden.Add(new UnseenFrom(seenFrom));
    }

    private static MeshRenderer Unlit(Shape shape, Color color) => new(shape.Paint(Color.White))
    {
        Material = new() { Color = color, Blending = Blending.Transparent, IsTwoSided = true, IsLit = false },
        CastsShadow = false,
        ReceivesShadow = false,
    };

    /// <summary>Four blades of weed of different heights, which sway together as one piece.</summary>
    private static Shape WeedClump(int index) => Many(4, blade =>
        Kelp(1.6f + blade * 0.35f + index % 2 * 0.5f).Turn(y: blade * 50).At(blade * 0.3f - 0.45f, 0, blade % 2 * 0.3f));

    private static Shape Kelp(float height) =>
        Tube(static t => 0.03f * (1 - 0.6f * t), [.. Enumerable.Range(0, 6).Select(i => new Vector3(0.08f * MathF.Sin(i * 1.3f), height * i / 5, 0))], sides: 4)
        + Many(4, i => Disc(1, sides: 6).Scale(0.07f, 0.16f, 1).TwoSided().Turn(z: i % 2 * 60 - 30).Turn(y: 35 * i).At(0.06f * (i % 2 * 2 - 1), height * (0.25f + 0.18f * i), 0))
            .Paint(Weed.Darker(0.2f), Weed.Lighter(0.2f));

    private static Shape Buoy => (Sphere(0.28f, 10).Where(static at => at.Y > -0.2f).Paint(Red)
        + Cylinder(0.285f, 0.12f, 10).Up(-0.02f).Paint(White) + Cylinder(0.04f, 0.5f, 5).Up(0.25f).Paint(White)
        + Sphere(0.07f, 6).Up(0.78f).Paint(Yellow).Glow(0.4f)).Up(-0.05f);
}

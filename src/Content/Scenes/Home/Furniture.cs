using SmallChange.Content.Kit.Effects;
using Use = SmallChange.ClickableObjects.ClickableObjectTypes;

namespace SmallChange.Content.Scenes.Home;

/// <summary>The items that can be used.</summary>
internal static class Furniture
{
    /// <summary>How far out from the screen the watching mark lies; the watcher settles a step beyond it, facing the set.</summary>
    private const float ViewingDistance = 0.45f;

    /// <summary>How far round from square before the screen the watcher stands, away from the camera.</summary>
    private const float WatchingAside = -52;

    /// <summary>
    /// How far before its doors the folder settles, so that the near door leaves her in view, and so that her hands, held out
    /// to fold, end before the hanging clothes and the doors rather than inside them.
    /// </summary>
    private const float FoldingDistance = 0.95f;

    /// <summary>How far from his mark the folder settles, towards where he stood when he tapped.</summary>
    private const float FoldingStep = 0.5f;
    private const float RackClearance = 0.4f;

    /// <summary>How far over the box the hand stands: clear of the armoire's crest, which rises above it.</summary>
    private const float MarkerOverCrest = 0.7f;

    /// <summary>
    /// The folder ends up turned to the opposite of his mark's angles. The wardrobe stands askew to the wall, its doors turned
    /// away from the camera until the folder before them stands side-on to it rather than with his back to it, and its side,
    /// not its front, is what the camera sees beside him. This turn of the mark makes those angles face the doors.
    /// </summary>
    private static float FoldingTurn => -180 - 2 * FloorPlan.SpotOf(ItemType.Wardrobe).Yaw - FoldingAskew;

    /// <summary>How far the folder turns from square to the doors, towards the camera, so that his face is not lost behind his hair.</summary>
    private const float FoldingAskew = 14;

    /// <summary>
    /// His mark: a step from where he folds, away from the mark's forward, which the turn above points towards the front of
    /// the room. So one who comes from there, as most do, folds square before the doors rather than off by their near side.
    /// </summary>
    private static Vector3 FoldingMark => Vector3.Back * FoldingDistance - Rotations.Yaw(180 + FoldingTurn).Rotate(Vector3.Forward) * FoldingStep;

    private static readonly Effect Downpour = new(nameof(Downpour), new ParticleStyle
    {
        Texture = ParticleSprites.Drop,
        Colors = ParticleLayers.Water,
        Rate = 90,
        Radii = new(0.16f, 0, 0.16f),
        Direction = Vector3.Down,
        Spread = (0, 22),
        Speed = (1.2f, 1.8f),
        Gravity = 5,
        Life = 0.6f,
        Size = (0.06f, 0.1f),
    });

    public static MetaItem PlaceBed(SceneBuilder scene)
    {
        var bed = new Piece(scene, ItemType.Bed, Beds.Cardboard, Beds.Wooden, Beds.Royal);
        var box = Bounds.Around(Beds.Centre + Vector3.Up * 0.3f, new(Beds.Length, 0.6f, Beds.Width));
        Piece.Block(bed.Root, Beds.Length, Beds.Width, Beds.Centre);

        // Whoever lies down in the box is put a little to its right.
        Piece.AddUse(bed.Models[0], Use.Bed, box, at: Vector3.Right * 0.25f)._isCardboardBoxBed = true;
        bed.OnceBought(Piece.AddUse(bed.Root, Use.Bed, box).Node);

        // He wakes up on top of a level's first object, and gets up along its forward axis. His clip lifts him from the floor.
        foreach (var level in bed.Item._items)
        {
            var floor = bed.Root.AddChild("Bedside", euler: new(0, 180, 0));
            floor.Add(new BoxCollider { Size = new(0.1f), Center = Vector3.Down * 0.05f, IsTrigger = true });
            level.GameObjs = [floor, .. level.GameObjs];
        }

        bed.Root.Add(new MetaSceneBedHandler());
        bed.Circle.Group.Node.Add(new MetaSceneCanvasGroupDelay { _openAfterDelay = bed.Circle.Tag });
        return bed.Item;
    }

    public static void PlaceCouch(SceneBuilder scene)
    {
        var couch = new Piece(scene, ItemType.Couch, Couches.Plank, Couches.Settee, Couches.Velvet);
        var box = Couches.Velvet.Bounds;
        Piece.Block(couch.Root, box.Size.X - 0.2f, Couches.Depth, Vector3.Forward * Couches.Depth / 2);
        couch.OnceBought(Piece.AddUse(couch.Root, Use.Couch, box, markerLift: 0.75f).Node);
    }

    public static void PlaceHeater(SceneBuilder scene)
    {
        var heater = new Piece(scene, ItemType.Heater, Heaters.ColdBucket, Heaters.Electric, Heaters.Stove);
        heater.Root.Add(new CapsuleCollider { Radius = Heaters.Radius, Height = 2 });
        heater.Root.Add(NavObstacle.Round(Heaters.Radius));
        heater.Models[1].PlaceLight(Heaters.Grate, Palette.Orange, range: 2, intensity: 0.7f);
        heater.Models[2].PlaceFire(Heaters.Grate * Heaters.StoveScale, scale: 0.7f * Heaters.StoveScale);
        heater.OnceBought(Piece.AddUse(heater.Root, Use.Heater, Bounds.Around(Vector3.Up * 0.55f, new(0.75f, 1.1f, 0.75f))).Node);
    }

    public static void PlaceTelevision(SceneBuilder scene)
    {
        var tv = new Piece(scene, ItemType.TV, Televisions.Pretend, Televisions.Old.Cabinet, Televisions.Wide.Cabinet);
        Piece.Block(tv.Root, 1.3f, 0.5f, Vector3.Forward * 0.15f);
        // Its screen is turned to the camera's side and the watcher stands off to the side of it, so that the view takes in
        // the lit picture and his face at once.
        var cabinet = Bounds.Around(new(0, 0.65f, 0.15f), new(1.3f, 1.3f, 0.5f));
        var watching = Vector3.Transform(Vector3.Back * ViewingDistance, Rotations.Yaw(WatchingAside));
        tv.OnceBought(Piece.AddUse(tv.Root, Use.TV, cabinet, at: watching, turn: WatchingAside).Node);
        foreach (var (model, set) in tv.Models.Skip(1).Zip([Televisions.Old, Televisions.Wide]))
        {
            var screen = model.AddChild("Screen", set.ScreenCentre)
                .Add(new MeshRenderer(set.Screen) { Material = new() { IsLit = false }, CastsShadow = false });
            screen.Node.Add(new TVHandler { _screen = screen, _texture = Televisions.Programme });
            screen.Node.Add(new RollingPicture(screen.Material));

            // The light it throws on the floor before it and on the watcher tells that it is on.
            var pool = new Material { Blending = Blending.Additive, IsLit = false, IsTwoSided = true, Color = Color.Black };
            model.AddChild("Glow", new(0, 0.015f, Televisions.GlowAhead)).Add(new MeshRenderer(Televisions.Glow) { Material = pool, CastsShadow = false });
            // Round a deep cabinet it would hang in the air, apart from the set.
            if (set.Frame != default)
                model.AddChild("Halo", set.ScreenCentre + Vector3.Back * 0.04f).Add(new MeshRenderer(Televisions.Halo(set.Frame)) { Material = pool, CastsShadow = false });

            var light = model.PlaceLight(new(0, 0.8f, -0.6f), Televisions.Glare, range: 2.6f, intensity: 0);
            screen.Node.Add(new ScreenGlow(screen.Material, pool, light));
        }
    }

    public static void PlaceWardrobe(SceneBuilder scene)
    {
        var wardrobe = new Piece(scene, ItemType.Wardrobe, Wardrobes.Carton, Wardrobes.Rack, Wardrobes.Armoire);
        var box = Bounds.Around(new(0, 0.8f, Wardrobes.Depth / 2), new(Wardrobes.Width, 1.6f, Wardrobes.Depth));
        Piece.Block(wardrobe.Root, Wardrobes.Width, Wardrobes.Depth, box.Center.Flat);
        // Wide of the rack's posts and the shirts that hang off its rail, so that the visitor strolling past never stands in them.
        wardrobe.Root.Require<NavObstacle>().Clearance = RackClearance;
        foreach (var model in wardrobe.Models.Skip(1))
        {
            var use = Piece.AddUse(model, Use.FoldDress, box, at: FoldingMark, markerLift: MarkerOverCrest, turn: FoldingTurn);
            model.Add(new WardrobeHandler
            {
                _messy = model.Place(Wardrobes.Messy, name: "messy"),
                _organised = model.Place(Wardrobes.Tidy, name: "organised"),
                _particles = [Bursts.Sparkle.Place(model, Vector3.Up)],
                _miniGameClickableObject = use,
            });
        }
    }

    public static void PlaceShower(SceneBuilder scene)
    {
        var shower = new Piece(scene, ItemType.Shower, Bathrooms.DrippingPipe, Bathrooms.Tub, Bathrooms.Cabin);
        var spout = Vector3.Up * Bathrooms.SpoutHeight;
        shower.OnceBought(Piece.AddUse(shower.Root, Use.Shower, Bounds.Around(Vector3.Up * 0.8f, new(1.1f, 1.6f, 1.1f))).Node);
        shower.Root.Add(new ShowerHandler
        {
            _showerCam = HomeCameras.PlaceShot(scene, "ShowerCamera", shower.Root, pitch: 20),
            _rotatingBucket = shower.Models[1].Place(Bathrooms.Bucket, spout, name: "Bucket"),
            _waterStream = Downpour.Place(shower.Root, spout),
            _bubbleStream = Streams.Bubbles.Place(shower.Root, Vector3.Up * 0.9f),
        });
    }

    /// <summary>Lights the floor and the watcher as brightly as the screen shines.</summary>
    private sealed class ScreenGlow(Material screen, Material pool, Light light) : Component
    {
        private const float PoolStrength = 0.5f;
        private const float LightStrength = 1.2f;

        protected override void OnFrame()
        {
            float shine = screen.Color.R;
            pool.Color = Color.White.WithAlpha(shine * PoolStrength);
            light.Intensity = shine * LightStrength;
        }
    }

    private sealed class RollingPicture(Material picture) : Component
    {
        private const float WidthsPerSecond = 0.12f;

        protected override void OnFrame() => picture.TextureOffset = new(Scalar.Repeat(-Time.Now * WidthsPerSecond, 1), 0);
    }
}

/*
 * Assembles the whole home scene: surroundings, hero, cameras, furniture, visitor, ways out and
 * HUD. Build runs the steps in order, and several hand on what later ones need: the hero's root
 * goes to the cameras, the visitor and the HUD, and the bed from Furnish goes to the hero's
 * waking, the entry camera and the bed hint. The floor plan's measures are shared by the
 * colliders, the walkable area and the visitor's floors, so what is walked on agrees with what is
 * seen. Resources gives the timer's text under the name that MiniGameTimer looks for.
 */
using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Hud;
using SmallChange.Content.Templates;
using SmallChange.Content.Tuning;
using static SmallChange.Content.Scenes.Home.FloorPlan;

namespace SmallChange.Content.Scenes.Home;

/// <summary>The home: a cut-away bungalow that starts bare, to walk about in and to furnish.</summary>
public static class HomeScene
{
    /// <summary>
    /// The views look along ViewYaw, so a person turned half round from it looks back into the
    /// camera.
    /// </summary>
    private const float FacingTheCamera = 180 + ViewYaw;
    private const float LowWallClearance = 0.35f;

    private static readonly AnimatorGraph VisitorGraph = RoleGraphs.Graph(FurnitureStates.AddTo);

    /// <summary>What the home's rules ask for by name.</summary>
    public static IEnumerable<KeyValuePair<string, object>> Resources => [new(MiniGameTimer.ResourceName, HomeControls.TimerText)];

    public static void Build(SceneBuilder scene)
    {
        var basics = SceneBasics.Place(scene);
        (Sky.Morning with { SunHeight = 48, SunHeading = 55, FogStart = 30, Clouds = null }).Place(scene);
        Garden.Place(scene);
        var hero = MainCharacter.Place(FloorPlan.Arrival, FacingTheCamera);
        HomeCameras.Place(scene, hero.Root);

        // The bed has to exist before MoveIn, the entry camera and the bed hint, which all take
        // it.
        var bed = Furnish(scene);
        MoveIn(hero, bed);
        var visitor = PlaceVisitor(scene, hero.Root);
        var exitTag = PlaceExits(scene);
        // PlaceShot leaves this view hidden, with priority 30. Once its node is shown it outranks
        // even the close-up, which has 20.
        scene.Add(new MetaSceneController { entryCam = HomeCameras.PlaceShot(scene, "EntryCamera", bed.Node, ViewPitch) });
        scene.Add(new ClickableObjectController());
        scene.Add(new MiniGameTimer());

        var hud = HudRig.Place(scene, AchievementList.Home);
        basics.Results.joystick = HomeControls.AddJoystick(hud.InGame);
        var arrow = HomeControls.AddBedHint(scene, hud.InGame, hero.Root, bed);
        scene.Add(new ClearOfTheHud([ClearOfTheHud.Figure.Person(hero.Root), ClearOfTheHud.Figure.Person(visitor), arrow], exitTag));
        HomeControls.AddCurtain(hud.Panels);
    }

    /// <returns>The bed.</returns>
    private static MetaItem Furnish(SceneBuilder scene)
    {
        var house = scene.Add(new MetaHouseHandler()).Node;
        Enclose(house);
        AddFloor(house, "Living room ground", RoomCentre, 2 * HalfWidth, Back);
        // The bathroom lies to the left of the room, from BathroomEdge to -HalfWidth, so both
        // values are negative and the difference gives a positive width. Its floor goes on to
        // PlaceBathroom, which ties it to the purchase.
        Improvements.PlaceBathroom(scene, AddFloor(house, "Bathroom ground", BathroomCentre, -HalfWidth - BathroomEdge, Back - BathroomFront));
        Improvements.PlaceDecor(scene);
        Improvements.PlaceMirror(scene);
        Improvements.PlaceKennel(scene);
        Improvements.PlaceGarage(scene);
        Furniture.PlaceCouch(scene);
        Furniture.PlaceHeater(scene);
        Furniture.PlaceTelevision(scene);
        Furniture.PlaceWardrobe(scene);
        Furniture.PlaceShower(scene);
        return Furniture.PlaceBed(scene);
    }

    /// <summary>What everybody stands on, and what they cannot walk through. None of it belongs to an item, so it never goes soft.</summary>
    private static void Enclose(Node house)
    {
        var plot = house.AddChild("Plot");
        // One unit thick and centred half a unit down, so that its top lies at height 0.
        plot.Add(new BoxCollider { Size = new(30, 1, 30), Center = Vector3.Down / 2 });
        plot.Add(WalkableArea.Rectangle((-GardenEdge, GardenEdge), (GardenFront, Back)));
        // Together with the house walls these close off the ground he may walk on. The front one
        // runs unbroken from edge to edge, across the gap in the drawn fence too, so nobody walks
        // out onto the road. The others turn in to the house at BathroomFront on the left and at 0
        // on the right.
        Wall[] fences =
        [
            Wall.AlongX(GardenFront, -GardenEdge, GardenEdge, CutHeight),
            Wall.AlongZ(-GardenEdge, GardenFront, BathroomFront, CutHeight),
            Wall.AlongX(BathroomFront, -GardenEdge, BathroomEdge, CutHeight),
            Wall.AlongZ(GardenEdge, GardenFront, 0, CutHeight),
            Wall.AlongX(0, HalfWidth, GardenEdge, CutHeight),
        ];
        // Walkers keep a wider berth from the low walls, and so to the middle of the bathroom's doorway: from the camera's
        // height, one who brushed along a low wall or past the end of one would stand in it on the screen.
        foreach (var (foot, size) in Walls.Concat(fences))
        {
            var wall = plot.AddChild("Wall", foot);
            Piece.Block(wall, size.X, size.Z);
            // The height only sorts the walls here, as the block takes just the footprint. Walls
            // of full height keep the clearance they have.
            if (size.Y < WallHeight)
                wall.Require<NavObstacle>().Clearance = LowWallClearance;
        }
    }

    /// <summary>Where the visitor strolls: the room less a strip along its walls.</summary>
    private static Node AddFloor(Node house, string name, Vector3 centre, float width, float depth) =>
        house.AddChild(name, centre).Add(new BoxCollider { Size = new(width - 1, 0.01f, depth - 1), IsTrigger = true }).Node;

    private static void MoveIn(Hero hero, MetaItem bed)
    {
        hero.Root.Add(new AtEase(hero.Animator));
        hero.Root.Add(new MetaSceneWakeUpHandler { Bed = bed });
        hero.Root.Add(new StepsOutOfBed());
        hero.Root.Add(new MetaScenePlayerMovement { _isMovingWithNavMesh = true });
        hero.Root.Add(new TurnsToTheCamera(hero.Animator, hero.Root.Require<NavAgent>()));
        // Two bodies, since each has a single radius and offset: GivesWay sets the one behind him
        // once at the start, and the one round him in every frame.
        hero.Root.Add(new GivesWay(hero.Root.Add(new NavBody()), hero.Root.Add(new NavBody())));
        hero.Root.Add(new MetaScenePlayerHandler { _surroundingParticles = Bursts.Puff.Place(hero.Root, Vector3.Up * 0.8f, scale: 1.4f) });
    }

    private static Node PlaceVisitor(SceneBuilder scene, Node hero)
    {
        var visitor = new Person(scene.Mark(VisitorStart, FacingTheCamera, "Visitor"), Cast.ClubGirl).Showing(FaceActivity.HappySoft).Node;
        visitor.Add(new Animator(VisitorGraph));
        visitor.Add(new WalkFromVelocity());
        visitor.Add(new NavBody());
        // Both conditions are handed over as methods, to be asked again while she strolls, not
        // answered once here.
        visitor.Add(new MetaSceneNPC
        {
            _npc = MetaSceneNPC.NPCType.GirlAtClub,
            _agent = visitor.Add(new NavAgent { Speed = 1 }),
            _isInTheWay = new BeforeHim(hero).Holds,
            _isNoPlaceToStop = new OnACircle().Holds,
        });
        return visitor;
    }

    /// <returns>The tag of the way out on the floor.</returns>
    private static Node PlaceExits(SceneBuilder scene)
    {
        scene.Add(new ExitMetaScene());

        var door = scene.Mark(FrontDoor, name: "Door");
        // Reaches from the ground to a height of 2, and from 0.05 to 0.65 along the door's own z,
        // so standing right on the mark does not yet touch it.
        door.Add(new BoxCollider { Size = new(Doorway, 2, 0.6f), Center = new(0, 1, 0.35f), IsTrigger = true });
        var doorSign = WorldSigns.AddSign(door, new(-0.35f, 2.6f, -0.6f), Tone.Green);
        door.Add(new ExitMetaSceneByWalk { _target = door.AddChild("Outside", Vector3.Forward * 1.8f), _continueStoryText = doorSign });

        var gate = scene.Mark(ExitCircle, name: "Exit");
        // The parts of the circle go different ways: Fill is the bar that the exit handler works
        // with, Holder goes to SignsAway, and Tag carries the words and is returned for
        // ClearOfTheHud.
        var circle = WorldSigns.AddCircle(gate, ExitCircle, Icon.Play, tagWidth: 262);
        circle.Fill.Color = Tone.Green.Face;
        circle.Tag.AddText("Text", Placement.Inset(18, 2, 18, 6), TextStyle.Heading with { Size = 42, Wraps = false }, "metaLeave");
        gate.Add(new ExitMetaSceneByFilledBar { _filledBar = circle.Fill });
        scene.Add(new SignsAway(doorSign.Node.Parent!, circle.Holder));
        return circle.Tag;
    }
}

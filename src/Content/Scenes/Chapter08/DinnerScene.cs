using SmallChange.Content.Kit.Effects;
using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;
using SmallChange.Content.Rigs.Street;
using SmallChange.Content.Templates;
using SmallChange.Content.Tuning;
using static SmallChange.Content.Scenes.DiningRoom;
using static SmallChange.Story_InRestaurant;

namespace SmallChange.Content.Scenes;

/// <summary>Chapter 8: an evening in the dining room of the restaurant from chapter 1. He begs by the tables, and dines at his own.</summary>
public static class DinnerScene
{
    // Far enough back that the front of his table stands clear of the passers-by behind the begging spot: nearer, they walked along
    // its edge, half in its cloth as the begging view saw them.
    private static readonly Vector3 Seat = new(-1.45f, 0, 2.45f);
    // Between him and his table: farther back, just in front of the chef's post, they passed across him at his own depth and seemed
    // to walk through him as the begging view saw it. Half a metre further back than the middle of that stretch, where a head
    // going by straight behind a hero sat in the wheelchair stood in the bandage rather than above it, and still in front of his table.
    private const float BehindHim = 1.5f;
    // A little to the left of the room's middle, so that the passers-by's walk ends short of the bar pair's table and well to the left
    // of the chef's post, from the table's view of it: ending by him, they walked into him and his sword.
    private static readonly Vector3 BeggingSpot = new(-0.3f, 0, 0);
    // Each view of him at the begging spot, the wide lens of the last act too, holds him high enough in the picture that the wheels
    // of his chair, the drum and his feet stand clear above the row of three cards: lower, the cards stood over his legs and lap.
    private static readonly Framing IdleView = new() { Distance = 5.6f, Pitch = 16, ScreenY = 0.39f };
    private static readonly Framing BeggingView = StreetRig.BeggingView with { ScreenY = 0.35f };
    private static readonly Vector3 WideLensDolly = new(0, -2f, 0.85f);
    // Behind the table's corner and clear of its end, so his stride and his swinging hands stay off the cloth as he comes up to it.
    private static readonly Vector3 BesideTheSeat = Seat + new Vector3(0.68f, 0, 0.22f);
    // Beside the table's end, level with the guest and a long arm's length from the plate: apart from him as the table's view sees
    // them, so that neither body passes into the other and the cover he holds up as he takes an order stays clear of the guest's
    // head, and near enough that a shot of the chef at work still holds the guest's face.
    private static readonly Vector3 ChefServes = Seat + new Vector3(-0.82f, 0, -0.1f);
    private const float ChefFacesThePlate = Heading.ToCamera - 39;
    // Behind the folding screen before the bar, where no view of the room sees him. Waiting anywhere out in the room, he was halved by
    // the edge of some view: out to the left, the table's views each saw him walk in through their left edge; in any of them, the
    // look that follows the guest to his seat swept its edge across him, and so did the look that follows him out at the end.
    // Waiting by the back wall to the right of the bar, his way to the table's end crossed straight behind the guest's head in
    // the table's views, where only his hat showed and he seemed to walk into him. From here he comes out round the screen's
    // right end and keeps to the guest's left all the way, and goes back the same way.
    private static readonly Vector3 ChefsPost = KitchenScreen + new Vector3(0.05f, 0, 0.5f);
    // He waits there turned to the bar, with his back to the screen: facing the room, the covered plate he holds out before him
    // as he waits for an order stood out through the screen's leaves in every view of it from in front.
    private const float FacingTheBar = Heading.ToCamera + 180;
    private static readonly Vector3 OnTheStreet = new(DoorX, 0, BackWall + 1.3f);
    private static readonly Vector3 InsideTheDoor = new(DoorX, 0, BackWall - 0.8f);
    private static readonly Vector3 WalkingOff = new(DoorX + 3.6f, 0, BackWall + 1.9f);

    // The pair by the bar sit one behind the other by the wall, out past the left edge of the shot of his table and of the look at the
    // chef from it, either of which would halve one of them. Their table stands a little forward and turned off square to the wall,
    // so that the one further back sits out by the wall too: square to it, she sat out past the end of the folding screen, where the
    // look at the chef salting from the view on his side cut her at its left edge.
    // The pair by the door sit out towards the room's right wall and a little forward, past the right edge of the resting view, of
    // the nearer view of him going to and from his table and of the close look at him walking out by the doors: nearer the door,
    // each of those halved one of them at its edge. The pair by the window sit far enough along it to be out of those views too.
    private static readonly (Vector3 At, float Yaw)[] Tables = [(new(2.95f, 0, 1.5f), 35), (new(-4.1f, 0, 2.6f), 65), (new(3.8f, 0, 3.9f), 25)];

    // Low and back, with his head in the middle band: the balloons over it clear the banner and its reward when the chapter ends.
    // Far back on a long lens, so that a look at the chef from here, on a wider one, holds the guest beside him whole.
    private static readonly StoryCamera TableShot = new(From: Seat + new Vector3(-0.35f, 1.83f, -5.8f), Towards: Seat + new Vector3(-0.4f, 1.38f, -0.35f), 35);

    // Course by course the table's view stands elsewhere round the table, on the same lens, so that each order is seen anew: after the
    // first order from low on his side, with the bar behind them; then from further back and higher on his side, with the window
    // beside them; then from low and a little to the chef's side; then from high in front, looking down on what his table has
    // gathered. None swings so far towards the bar that a look at the chef from it halves the guests by the bar. None stands out
    // on the chef's side either: from there the screen's end he comes round stood at the picture's left edge, cut off with the
    // bar's sign over it, and he came out of the edge. Each holds that end of the screen inside it, so he is never cut at its
    // edge; the second stands far enough back that the end of his table stays in at the right, and low enough that the bar's
    // sign stays under the hunger bar in the look at the chef.
    // The intro's and the last order's view is the one tuned to keep the balloons clear of the banner.
    private static readonly (Vector3 From, Vector3 Towards)[] TableViews =
    [
        (TableShot.From, TableShot.Towards),
        (Seat + new Vector3(0.95f, 1.6f, -5.5f), Seat + new Vector3(-0.45f, 1.32f, -0.3f)),
        (Seat + new Vector3(0.5f, 2.15f, -6.3f), Seat + new Vector3(-0.6f, 1.25f, -0.3f)),
        (Seat + new Vector3(-0.5f, 1.25f, -5.6f), Seat + new Vector3(-0.45f, 1.36f, -0.3f)),
        (Seat + new Vector3(-0.35f, 2.6f, -5.9f), Seat + new Vector3(-0.4f, 1.3f, -0.35f)),
        (TableShot.From, TableShot.Towards),
    ];
    // Far enough back that the long look at him sitting down, taken from here, holds him whole under the HUD; and nearly straight in
    // front of his seat, so that it sees his face.
    private static readonly StoryCamera DoorShot = new(From: new(-1.3f, 1.8f, -1.55f), Towards: new(DoorX, 1.2f, BackWall + 0.6f), 44);
    // While an order plays the resting view steps in over the rug before the begging spot, a little lower and towards his table,
    // and tips up a little: he stands large in the picture, whole, as he goes to his table and back, with his table and the chef's
    // post behind him, rather than small over a bare floor. Any nearer, and he passed out past its edge as he came back.
    private const float StoryTilt = 8;
    private static readonly Vector3 StoryMoveIn = new(-0.3f, -0.3f, 2.3f);
    // The dizzy stars circle a hand above his crown, so that those passing in front of him as he walks towards the lens stay off his face.
    private static readonly Vector3 StarsOverHim = new(0, 0.14f, 0);
    // A cut rather than a blend: swung from behind him inside to the street, the view passed through the front wall and stood for a
    // moment on bare wall beside the doors, with him half out at its edge.
    private static readonly StoryCamera StreetShot = new(From: new(DoorX + 1.4f, 1.9f, BackWall + 6.6f), Towards: new(DoorX - 0.1f, 1.45f, BackWall + 0.6f), 55)
    { Blend = 0 };

    public static void Build(SceneBuilder scene)
    {
        var street = StreetRig.Place(scene, new StreetPlan
        {
            Cards = DinnerCards.All,
            CharacterCards = LookCards.All,
            Sky = null,
            View = IdleView,
            Begging = BeggingView,
            WideLensDolly = WideLensDolly,
            BeggingSpot = BeggingSpot,
            Lane = BehindHim,
        });
        var dusk = Sky.Dusk.Place(scene);
        var night = Sky.Night.Place(scene);
        night.IsActive = false;
        var tilt = street.Camera.Require<StageTilt>();
        (tilt.Degrees, tilt.MoveIn) = (StoryTilt, StoryMoveIn);
        var room = DiningRoom.Place(scene, Tables.Select(static table => table.At).Append(Seat + HisTable.ToPlate with { Y = 0 }));
        AddWalls(room);
        room.Place(FoldingScreen, KitchenScreen, name: "Folding screen");
        room.Add(NavObstacle.Box(FoldingScreenWidth, 0.1f, KitchenScreen));
        var (leftDoor, rightDoor) = RestaurantFront.Place(scene, room);
        var table = HisTable.Place(room, Seat, street.Hud.InGame);
        room.Place(Rug(2.1f, 2.8f), Seat + new Vector3(0.1f, 0.012f, -0.7f)).WithoutShadow();
        // Before the begging spot, where the wide views over him saw only bare tiles along their bottom.
        room.Place(Rug(2.1f, 2.3f), BeggingSpot + new Vector3(0, 0.012f, -1.8f)).WithoutShadow();
        var hero = street.Hero;
        var (chef, chefHandler) = PlaceChef(scene, table);
        var tableView = TableShot.Place(scene, "Table shot");
        room.Add(new CourseByCourse { _onTheTable = table.Courses, _skies = PlaceSkies(room), _chef = chef.Animator, _tableView = tableView, _tableViews = TableViews });
        PlaceDiners(scene, room, chef.Animator);

        scene.Add(new Story_InRestaurant
        {
            requiredCardToEnd = DinnerCards.All.Count,
            beginCamera = street.Camera,
            beginPosition = street.BeggingSpot,
            _meat = table.Meat,
            _smallPortion = table.SmallPortion,
            _topPlate = table.Cover,
            _menu = hero.OnBone("Menu", ClipProps.Menu, HumanBone.Chest),
            _fork = hero.InHand("Fork", ClipProps.Fork, Side.Left),
            _knife = hero.InHand("Knife", ClipProps.Knife),
            _idleCamera = street.Camera,
            _tableCamera = tableView,
            _introCamera = DoorShot.Place(scene, "Door shot"),
            _outroCamera = StreetShot.Place(scene, "Street shot").Add(new NightOutside { _dusk = dusk, _night = night }).Node,
            _player = hero.Root,
            _chef = chef.Node,
            _nextToChair = scene.Mark(ChefServes, ChefFacesThePlate),
            _barPoint = scene.Mark(ChefsPost, FacingTheBar - 90),
            _begPoint = street.BeggingSpot,
            _inFrontOfDoorInside = scene.Mark(InsideTheDoor),
            _outroCinematicPoint = scene.Mark(WalkingOff),
            _sitPoint = scene.Mark(Seat, Heading.ToCamera),
            _introCinematicStartPoint = scene.Mark(OnTheStreet, Heading.ToCamera),
            _sitAnimationInitialPoint = scene.Mark(BesideTheSeat),
            _playerAgent = hero.Root.Require<NavAgent>(),
            _playerStunCircle = Streams.Stun.Place(hero.Person.Skeleton.HeadTop, StarsOverHim),
            _chefAnimator = chef.Animator,
            _chefAgentUtility = chef.Walker,
            _chefHandler = chefHandler,
            _doors = new() { _leftDoor = leftDoor, _rightDoor = rightDoor },
            _chair = new() { _chair = table.Chair },
            _hungerBar = table.HungerBar,
        });
    }

    /// <summary>The back wall, but for the doorway, and the bar keep walkers off.</summary>
    private static void AddWalls(Node room)
    {
        float wall = BackWall + WallThickness / 2;
        float doorLeft = DoorX - DoorwayWidth / 2;
        float doorRight = DoorX + DoorwayWidth / 2;
        room.Add(NavObstacle.Box(doorLeft + HalfWidth, WallThickness, new((doorLeft - HalfWidth) / 2, 0, wall)));
        room.Add(NavObstacle.Box(HalfWidth - doorRight, WallThickness, new((doorRight + HalfWidth) / 2, 0, wall)));
        room.Add(NavObstacle.Box(2.2f, 0.6f, Bar));
    }

    private static (Actor Chef, RestaurantChefHandler Handler) PlaceChef(SceneBuilder scene, HisTable table)
    {
        var chef = new Actor(scene.Mark(ChefsPost, FacingTheBar, "Chef"), Cast.Chef, ChefActs.Graph).Walking();
        chef.Person.Showing(FaceActivity.HappySoft);
        var skeleton = chef.Person.Skeleton;
        var servicePlate = HisTable.Hidden(skeleton.LeftGrip, Tableware.CoveredPlate, "Covered plate");
        var handler = chef.Node.Add(new RestaurantChefHandler
        {
            _plateTop = HisTable.Hidden(skeleton.LeftGrip, Tableware.ClocheInHand, "Cover"),
            _sword = HisTable.Hidden(skeleton.RightGrip, Tableware.Sword, "Sword"),
            _servicePlate = servicePlate,
            _dummyMeat = HisTable.Hidden(table.Plate, Tableware.Steak, "Dummy steak"),
            _meat = HisTable.Hidden(skeleton.LeftGrip, Tableware.SteakInHand, "Steak"),
            _meatReverse = HisTable.Hidden(skeleton.LeftGrip, Tableware.SteakInHandReversed, "Steak reversed"),
            _menu = HisTable.Hidden(skeleton.RightGrip, Tableware.ClosedMenu, "Menu"),
            _particleSalt = Streams.Sprinkle.In(Color.White).Place(skeleton.LeftGrip, new(0, -0.03f, 0.06f), scale: 0.55f),
        });
        chef.Node.Add(new TableBlendShapeHandler { _table = table.Cloth, _target = table.DentMark, _particle = Bursts.Dust.Place(table.DentMark, scale: 0.5f) });
        chef.Node.Add(new ChefTray { _chef = chef.Animator, _plate = servicePlate });
        return (chef, handler);
    }

    private static void PlaceDiners(SceneBuilder scene, Node room, Animator chef)
    {
        var looks = Crowds.PassersBy;
        var diners = Tables.SelectMany((table, i) => Diners.SeatPair(room, table.At, table.Yaw, looks[(2 * i + 1) % looks.Count], looks[(2 * i + 4) % looks.Count]));
        scene.Add(new DinersReact { _chef = chef, _diners = [.. diners] });
    }
}

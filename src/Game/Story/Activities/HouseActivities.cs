/*
 * Pairs each house repair with a numbered step and sends it out through RepairActivity. Outdoor
 * and indoor steps travel on separate events, which is what tells them apart, as both enums count
 * from 0: ClearWood and FixChair share that number.
 */
namespace SmallChange;

/// <summary>
/// HouseProgressManager casts the event's payload back to this type. A new step needs a case in its
/// Play, or it passes there without a repair.
/// </summary>
public enum HouseProgress { ClearWood = 0, PaintRoof = 1, PaintWall = 2, FixWindows = 3 }

public enum HouseIndoorProgressMechanic { FixChair = 0, FixWall = 1, FixPaint = 2, FixGround = 3, FixTVStand = 4 }

/// <summary>Has no step: the chapter acts on the end check alone.</summary>
public sealed class BuyHouseCheapStoryActivity : StoryActivityBase;

public abstract class OutdoorActivity(HouseProgress step, EventName? quietForm = null)
    : RepairActivity(EventName.HouseProgressUpdate, step, quietForm);

public sealed class ClearWoodsStoryActivity() : OutdoorActivity(HouseProgress.ClearWood, EventName.ClearWoodNoAnim);

public sealed class PaintRoofStoryActivity() : OutdoorActivity(HouseProgress.PaintRoof);

public sealed class PaintWallStoryActivity() : OutdoorActivity(HouseProgress.PaintWall);

public sealed class FixWindowsStoryActivity() : OutdoorActivity(HouseProgress.FixWindows, EventName.WindowsFixNoAnim);

/// <summary>
/// Has no quiet form to pass on, so a restore raises the same event and step as the repair, and
/// listeners such as LandladyHelper cannot tell the two apart.
/// </summary>
public abstract class IndoorActivity(HouseIndoorProgressMechanic step) : RepairActivity(EventName.HouseIndoorProgressMechanicEvent, step);

public sealed class FixChairStoryActivity() : IndoorActivity(HouseIndoorProgressMechanic.FixChair);

public sealed class FixWallIndoorStoryActivity() : IndoorActivity(HouseIndoorProgressMechanic.FixWall);

public sealed class FixPaintIndoorStoryActivity() : IndoorActivity(HouseIndoorProgressMechanic.FixPaint);

public sealed class FixGroundIndoorStoryActivity() : IndoorActivity(HouseIndoorProgressMechanic.FixGround);

public sealed class FixTVStandIndoorStoryActivity() : IndoorActivity(HouseIndoorProgressMechanic.FixTVStand);

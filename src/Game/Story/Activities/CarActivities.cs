/*
 * Ties each car repair to its CarProgress step, which CarActivity passes on as the payload of
 * CarProgressBegin. Body and glass name a quiet event for the restore; roof, paint and wheels name
 * none, so restoring them raises CarProgressBegin again.
 */
namespace SmallChange;

public enum CarProgress { FixBody = 0, FixGlass = 1, FixBodyWork = 2, PaintCar = 3, FixWheels = 4 }

public abstract class CarActivity(CarProgress step, EventName? quietForm = null) : RepairActivity(EventName.CarProgressBegin, step, quietForm);

public sealed class CarBodyFixStoryActivity() : CarActivity(CarProgress.FixBody, EventName.CarFixNoAnim);

public sealed class CarGlassFixStoryActivity() : CarActivity(CarProgress.FixGlass, EventName.CarWindowFixNoAnim);

public sealed class CarRoofFixStoryActivity() : CarActivity(CarProgress.FixBodyWork);

public sealed class CarPaintRedStoryActivity() : CarActivity(CarProgress.PaintCar);

public sealed class CarWheelFixStoryActivity() : CarActivity(CarProgress.FixWheels);

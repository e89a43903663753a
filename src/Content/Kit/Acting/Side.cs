namespace SmallChange.Content.Kit.Acting;

/// <summary>Which limbs a direction is for. Its x always counts outward, so the same numbers suit either side.</summary>
[Flags]
public enum Side { Left = 1, Right = 2, Both = Left | Right }

namespace SmallChange;

/// <summary>Marks a node that has to do with achievements. It has no behaviour.</summary>
public sealed class AchievementsTrigger : ScriptBase;

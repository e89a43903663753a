namespace SmallChange;

/// <summary>The main character's bodies. The value is stored.</summary>
public enum CharacterType { Undefined = -1, MainMale = 0, MainFemale = 1 }

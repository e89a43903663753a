namespace SmallChange;

// What a body can wear in each of its slots. Undefined wears nothing.

public enum CharacterHairType { Undefined = -1, MessyWithExtras = 0, Messy = 1, Stylish = 2, StylishRed = 3 }

public enum CharacterClothType { Undefined = -1, RaggedClothes = 0, CasualClothes = 1, Suit = 2, Swimsuit = 3 }

public enum CharacterShoeType { Undefined = -1, BareFoot = 0, CasualShoes = 1, SuitShoes = 2 }

public enum CharacterBeardType { Undefined = -1, MessyBeard = 0, CloseShaved = 1 }

/// <summary>The payload of <see cref="EventName.BodyBlendAnimations"/>.</summary>
public enum BodyBlendAnim { MugRemove = 0 }

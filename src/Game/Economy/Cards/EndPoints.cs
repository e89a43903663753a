namespace SmallChange;

/// <summary>Where the thing that a card has bought flies to.</summary>
public enum EndPoints
{
    OnShoe,
    OnHair,
    OnBody,
    OnHouse,
    OnHouseWindow,
    OnHouseRoof,
    OnHouseWall,
    OnIndoorWall,
    OnIndoorPaint,
    OnIndoorChair,
    OnIndoorTVStand,
    OnIndoorGround,
    OnCarWheel,
    OnCarBody,
    OnCarGlass,
    OnCarBodyWork,
    OnCharacterHand,
    OnBeardPos,
}

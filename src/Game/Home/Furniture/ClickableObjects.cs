namespace SmallChange;

/// <summary>A piece of furniture that the player can use.</summary>
public class ClickableObjects : ScriptBase
{
    public ClickableObjectTypes _clickableObjectType = ClickableObjectTypes.Undefined;

    public enum ClickableObjectTypes { Undefined = -1, Cat, TrashCan, FindWallet, TV, Heater, Bed, Couch, FoldDress, Shower }

    public ClickableObjectTypes ClickableObjectType => _clickableObjectType;
}

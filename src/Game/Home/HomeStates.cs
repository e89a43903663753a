namespace SmallChange;

/// <summary>The animator states that whoever uses the furniture must have. "Reset" leads from each back to <see cref="Walking"/>.</summary>
public static class HomeStates
{
    public const string Walking = "Locomation";
    public const string Lying = "Bed_Laying";
    public const string Warming = "Heater";
    public const string Sitting = "Couch_Sitting";
    public const string Folding = "Folding Dresses";
    public const string Showering = "TakeAShower";
}

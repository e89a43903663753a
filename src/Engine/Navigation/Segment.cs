namespace SmallChange.Engine.Navigation;

/// <summary>A straight stretch on the map.</summary>
internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    private Vector2 Span => To - From;

    public Vector2 At(float share) => From + Span * share;

    public Vector2 NearestTo(Vector2 point) =>
        Span == Vector2.Zero ? From : At(Scalar.Clamp01(Vector2.Dot(point - From, Span) / Span.LengthSquared()));

    /// <summary>How far along this one, from 0 to 1, the other crosses or touches it. Parallel ones never do.</summary>
    public float? Crossing(Segment other)
    {
        float turn = Vector2.Cross(Span, other.Span);
        float here = Vector2.Cross(other.From - From, other.Span) / turn;
        float there = Vector2.Cross(other.From - From, Span) / turn;
        return here is >= 0 and <= 1 && there is >= -Outline.Tolerance and <= 1 + Outline.Tolerance ? here : null;
    }
}

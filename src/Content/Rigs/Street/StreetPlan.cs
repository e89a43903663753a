using SmallChange.Content.Kit.Places;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Rigs.Street;

/// <summary>What differs from one chapter's begging place to the next.</summary>
public sealed record StreetPlan
{
    /// <summary>The chapter's cards, in the order in which they are dealt.</summary>
    public required IReadOnlyList<CardRow> Cards { get; init; }

    /// <summary>Every card of the hero's looks, of whichever chapter.</summary>
    public required IReadOnlyList<CardRow> CharacterCards { get; init; }

    /// <summary>Where he stands, facing -z.</summary>
    public Vector3 BeggingSpot { get; init; }

    /// <summary>None for a chapter that lights itself.</summary>
    public Sky? Sky { get; init; } = Sky.Noon;

    /// <summary>How the place is seen while he is not begging.</summary>
    public Framing View { get; init; } = new();

    /// <summary>How he is seen while he begs, where the street's own view does not suit: none for the usual one.</summary>
    public Framing? Begging { get; init; }

    /// <summary>
    /// How long the begging view takes to come in once a scene is over, where the usual push-in does not suit: 0 cuts to it, for a
    /// place whose own view stands so far round from it that the way between would sweep through the people by him.
    /// </summary>
    public float? BeggingBlendIn { get; init; }

    /// <summary>How he is seen while an offer or a panel pops up over the street, where the usual one does not suit.</summary>
    public Framing? PopUp { get; init; }

    /// <summary>How far the begging view moves for the last act's wide lens, where the usual move does not suit: none for it.</summary>
    public Vector3? WideLensDolly { get; init; }

    public Crowd Crowd { get; init; } = Crowd.Town;

    /// <summary>How far above the begging spot the passers-by walk. Below 0 they wade.</summary>
    public float LaneHeight { get; init; }

    /// <summary>
    /// How far behind him the passers-by walk, so that they never come between him and the camera: none for the usual lane, and
    /// below 0 in front of him, where the place leaves no room behind.
    /// </summary>
    public float? Lane { get; init; }

    /// <summary>
    /// How far apart the lanes lie that those sent one after another take by turns, the first on <see cref="Lane"/> and the next two
    /// beyond it, away from him, where the place leaves room for them: they slow down at the end of the walk, where on one lane the
    /// one behind would catch up with the one ahead and walk into them. 0 keeps them all on the one lane.
    /// </summary>
    public float LaneSpread { get; init; }

    /// <summary>How far behind him the rich man passes, where the others' lane does not suit him and the balloon over him: none for theirs.</summary>
    public float? RichManLane { get; init; }

    /// <summary>How far behind him the loser of the wallet passes; none where nobody could.</summary>
    public float? WalletLane { get; init; } = 0.7f;
}

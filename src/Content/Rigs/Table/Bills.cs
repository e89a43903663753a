/*
 * Builds bills in two forms over the same set of looks. OnGrid makes the full one, with a
 * collider, a swing, a shake and the letter's recipe; InHand makes a bare one. Both give
 * MoneyObject a LooksOnDemand, which is indexed by value and builds a look, still hidden, when it
 * is first asked for. The shake finds its node by the name in PaperName, so the template must keep
 * a child so named.
 */
using System.Collections;
using SmallChange.Content.Tuning;

namespace SmallChange.Content.Rigs.Table;

/// <summary>The bill, with all twelve looks and the letter. It lies flat, face up.</summary>
public static class Bills
{
    private const string PaperName = "Paper";
    private const float ShakeDegrees = 11;

    private static readonly TextStyle Value = new(66) { Wraps = false, Outline = 0.1f };

    private static readonly AnimatorGraph Shaking = new(static graph =>
    {
        graph.State("Rest", Clip.Still);
        // Turns from 11 degrees one way to 11 the other in 0.07 seconds, half of the loop.
        graph.State("Shake", Clip.Looping(0.14f).Turn(PaperName, (0, Vector3.Up * ShakeDegrees), (0.07f, Vector3.Down * ShakeDegrees)))
            .EnteredOn("Shake", fade: 0.05f);
    });

    internal static Template<MoneyObject> OnGrid { get; } = new(static () =>
    {
        var root = new Node("Money") { Tag = MoneyObject.Tag, Layer = TableLayers.Bills };
        // Sized by the pitch of the cells and not by the picture, so the bill can be hit beyond
        // its printed edge.
        root.Add(new BoxCollider { Size = TableLayout.CellPitch.V2ToX0Z() * TableLayout.Pixel + Vector3.Up * 0.02f });

        var swing = root.AddChild("Swing");
        swing.Layer = TableLayers.Seen;
        swing.Add(new SwingInMotion());
        var bill = root.Add(new MoneyObject { Moneys = AddLooks(swing.AddChild(PaperName)), letterRecipe = Letter.AddTo });
        bill.anim = root.Add(new Animator(Shaking));
        return bill;
    });

    /// <summary>A bill that is only a look, for somebody to hold and throw. It shows nothing until it is given a value.</summary>
    public static MoneyObject InHand(Node parent)
    {
        var root = parent.AddChild("Money");
        return root.Add(new MoneyObject { Moneys = AddLooks(root) });
    }

    private static LooksOnDemand AddLooks(Node parent) => new(parent);

    private static Money AddNote(Node parent, MoneyValue value)
    {
        var look = AddHidden(parent, value);
        var face = look.AddSheet("Face", TableLayout.BillSize, parentScale: MoneyObject.LookScale);
        face.Add(new Image { Sprite = BillArt.All[(int)value] });
        face.AddText("Text", BillArt.TextArea, Value);

        var marker = look.AddSheet("Marker", BillArt.Halo.Size, height: -0.005f, MoneyObject.LookScale);
        marker.IsActive = false;
        marker.AddElement("Halo", Placement.Fill(), new Image { Sprite = BillArt.Halo }).Node.Add(new Throb(0.04f, seconds: 0.5f));
        return new(look, value);
    }

    /// <summary>
    /// Unlike a note, it has no Text and no Marker, so code that reaches for those has to allow for
    /// the letter.
    /// </summary>
    private static Money AddEnvelope(Node parent)
    {
        var look = AddHidden(parent, MoneyValue.Letter);
        look.AddSheet("Face", TableLayout.BillSize).AddIcon("Envelope", Placement.Fill(-20), Icon.Letter);
        return new(look, MoneyValue.Letter);
    }

    private static Node AddHidden(Node parent, MoneyValue value) => new(value.ToString(), parent) { IsActive = false };

    /// <summary>A bill shows one look at a time, and most show few in their life, so each look is built when first shown.</summary>
    private sealed class LooksOnDemand(Node parent) : IReadOnlyList<Money>
    {
        /// <summary>
        /// The last place is the letter's: with twelve cash values, 0 to 11 are notes and 12 is the
        /// letter.
        /// </summary>
        private readonly Money?[] _looks = new Money?[BillValues.Cash.Count + 1];

        public int Count => _looks.Length;

        /// <summary>
        /// The first read builds the look and keeps it; later ones return the same. The cast needs
        /// the cash values to be numbered from 0 without gaps. An index out of range throws before
        /// anything is built.
        /// </summary>
        public Money this[int index] => _looks[index] ??= index < BillValues.Cash.Count ? AddNote(parent, (MoneyValue)index) : AddEnvelope(parent);

        public IEnumerator<Money> GetEnumerator()
        {
            // Walking the list builds every look still missing, so index it where one look is
            // enough.
            for (int index = 0; index < Count; index++)
                yield return this[index];
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}

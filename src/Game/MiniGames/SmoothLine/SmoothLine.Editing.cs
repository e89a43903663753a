/*
 * Holds the edits that change a path's nodes and the sizes of its corners. Nodes and anchors are
 * parallel lists, so an insertion or a removal has to touch both at the same index. The edits
 * leave the smooth points as they were until the curve is converted again. A refused edit logs an
 * error and changes nothing.
 */
namespace SmoothLineCreation;

// Shapes the path while a level is laid out. Follow a change with UpdateWhenPathChanges.
public sealed partial class SmoothLine
{
    private const int FewestNodes = 3;
    private const float StartingSize = 5;

    public MovingSpace movingSpace;
    public bool useSnap;
    public float snapValue = 0.5f;

    private readonly List<Vector3> initialTransportedNodes = [];

    public bool IsClose
    {
        get;
        set
        {
            field = value;
            // The path can be opened or closed before it has anchors, and there would be no ends
            // to sharpen.
            if (anchors.Count >= FewestNodes)
                SharpenOpenEnds();
        }
    }

    /// <summary>While this is set the nodes keep their places on this component's node, and cannot be edited.</summary>
    public bool TransportWithTransform
    {
        get;
        set
        {
            // Setting it to true again takes the nodes' present places as the new ones to keep;
            // setting it to false forgets them.
            field = value;
            initialTransportedNodes.Clear();
            if (value)
                initialTransportedNodes.AddRange(nodes.Select(Node.ToLocal));
        }
    }

    /// <summary>
    /// Reading this logs an error when the answer is no, so ask only when about to edit.
    /// </summary>
    private bool MayEdit => Require(!TransportWithTransform, "transportWithTransform değişkenini false yapın");

    public void Reset()
    {
        // InitializeSmoothLine lays the starting corner and replaces the anchors only when it
        // finds no nodes.
        nodes.Clear();
        InitializeSmoothLine();
    }

    /// <summary>Gives a path without nodes a single corner to begin with.</summary>
    public void InitializeSmoothLine()
    {
        TransportWithTransform = false;
        if (nodes.Count == 0)
        {
            var peak = movingSpace == MovingSpace.XY ? Vector3.Up : Vector3.Forward;
            nodes.AddRange(Vector3.Left * StartingSize, peak * StartingSize, Vector3.Right * StartingSize);
            anchors.Clear();
            anchors.AddRange(new Anchor[nodes.Count]);
        }

        ConvertToSmoothCurve();
    }

    public void AddNode(Vector3 point) => InstertPoint(NumNodes, point);

    public void InstertPoint(int index, Vector3 point)
    {
        if (!MayEdit)
            return;

        nodes.Insert(index, Snapped(point));
        // A default anchor has size 0, which is not above DefaultControlRadius, so the new corner
        // stays sharp until UpdateRadius enlarges it.
        anchors.Insert(index, default);
    }

    public void UpdateNode(int index, Vector3 newPos)
    {
        if (MayEdit)
            nodes[index] = Snapped(newPos);
    }

    public void UpdateAllNodeWithTransform()
    {
        if (!Require(TransportWithTransform, "TransportWithTransform değişkenini true yapın"))
            return;

        nodes.Clear();
        // Works from the stored local places rather than the last result, so repeated calls do not
        // add up the node's movement.
        nodes.AddRange(initialTransportedNodes.Select(Node.ToWorld));
    }

    public void DeleteNode(int index)
    {
        if (!Require(NumNodes > FewestNodes, "En az 3 düğüm olmalı"))
            return;

        nodes.RemoveAt(index);
        anchors.RemoveAt(index);
        // Removing the first or last node of an open path makes an inner node an end, and its
        // rounding has to go.
        SharpenOpenEnds();
    }

    /// <param name="newRadius">The distance from the node to its arc's centre.</param>
    public void UpdateRadius(int anchorIndex, float newRadius)
    {
        const string EndsHaveNoCorner = "Path açık olduğu için ilk ve son indexlerin yarıçaplarını değiştiremezsiniz. "
            + "(Path açıkda olsa kapalıda olsa Node ve Anchor sayıları birbirine eşittir";
        if (!Require(IsClose || (anchorIndex != 0 && anchorIndex != LastNodeIndex), EndsHaveNoCorner))
            return;

        // With room for 4, a wish of 6 becomes 4 and a wish of 0.4 becomes 1, which is still drawn
        // sharp.
        float size = HeldToRoom(newRadius, GetPossibleMaxNodeToAncDistance(anchorIndex));
        anchors[anchorIndex] = anchors[anchorIndex] with
        {
            nodeToAnchorDistance = size,
            bisectorAngle = EdgesOf(anchorIndex).ToBefore.AngleTo(BisectorOf(anchorIndex)),
        };
    }

    private static bool Require(bool condition, string refusal)
    {
        if (!condition)
            Log.Error(refusal);

        return condition;
    }

    /// <summary>
    /// Applies to inserted and moved nodes, not to the starting corner or to nodes carried along
    /// with the transform.
    /// </summary>
    private Vector3 Snapped(Vector3 point) => useSnap ? Utility.ToRound(point, snapValue) : point;

    private void SharpenOpenEnds()
    {
        // An open path never rounds its ends, but a size left there would still take room from the
        // neighbours: an EdgeDst of 2 on an edge of 5 would leave them 3.
        if (!IsClose)
            anchors[0] = anchors[^1] = default;
    }
}

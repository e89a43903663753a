/*
 * Reads a whole vector from the node, replaces one component in a copy and writes the vector back
 * in one assignment. Position and Euler setters work in world space, while the local ones and
 * those for scale are relative to the parent.
 */
namespace SmallChange;

// One axis of a node's pose. The other two are kept, except by the local Euler setters, which zero them.
public static partial class UtilityDovrin
{
    public static void SetPosX(this Node tra, float x) => tra.Position = tra.Position with { X = x };

    public static void SetPosY(this Node tra, float y) => tra.Position = tra.Position with { Y = y };

    public static void SetPosZ(this Node tra, float z) => tra.Position = tra.Position with { Z = z };

    public static void SetPosLocalX(this Node tra, float x) => tra.LocalPosition = tra.LocalPosition with { X = x };

    public static void SetPosLocalY(this Node tra, float y) => tra.LocalPosition = tra.LocalPosition with { Y = y };

    public static void SetPosLocalZ(this Node tra, float z) => tra.LocalPosition = tra.LocalPosition with { Z = z };

    public static void SetEulerX(this Node tra, float x) => tra.Euler = tra.Euler with { X = x };

    public static void SetEulerY(this Node tra, float y) => tra.Euler = tra.Euler with { Y = y };

    public static void SetEulerZ(this Node tra, float z) => tra.Euler = tra.Euler with { Z = z };

    public static void SetScaleX(this Node tra, float x) => tra.LocalScale = tra.LocalScale with { X = x };

    public static void SetScaleY(this Node tra, float y) => tra.LocalScale = tra.LocalScale with { Y = y };

    public static void SetScaleZ(this Node tra, float z) => tra.LocalScale = tra.LocalScale with { Z = z };

    /// <summary>
    /// The old angles are not read at all. From local angles of (10, 20, 30), an x of 5 gives (5,
    /// 0, 0), where the pattern of SetEulerX would give (5, 20, 30). Use it for nodes that turn
    /// about a single axis.
    /// </summary>
    public static void SetLocalEulerX(this Node tra, float x) => tra.LocalEuler = new(x, 0, 0);

    public static void SetLocalEulerY(this Node tra, float y) => tra.LocalEuler = new(0, y, 0);

    public static void SetLocalEulerZ(this Node tra, float z) => tra.LocalEuler = new(0, 0, z);
}

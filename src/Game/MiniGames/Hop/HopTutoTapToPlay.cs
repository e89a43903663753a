namespace SmallChange;

/// <summary>A hint that is shown until the first release of the first run. Its node's name is part of the stored key.</summary>
public sealed class HopTutoTapToPlay : Component
{
    private int Key
    {
        get => Store.GetInt(Node.Name + "tutoKey");
        set => Store.SetInt(Node.Name + "tutoKey", value);
    }

    protected override void OnWake()
    {
        if (Key > 0)
            Node.Destroy();
    }

    protected override void OnFrame()
    {
        if (!Pointer.WasReleased)
            return;

        Key++;
        Node.Destroy();
    }
}

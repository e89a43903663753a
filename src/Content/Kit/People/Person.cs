using SmallChange.Engine.Animation;

namespace SmallChange.Content.Kit.People;

/// <summary>A skeleton with a blinking face, and whatever it wears. An animator goes on its node.</summary>
public sealed class Person
{
    private const float RimLight = 0.35f;

    /// <summary>Builds somebody on the node, in two draws.</summary>
    public Person(Node node, Look look) : this(node, look.Face) => Wear("Figure", look.Figure);

    /// <summary>Builds only bones and a face on the node, for a body that comes in pieces.</summary>
    public Person(Node node, Mesh face)
    {
        Node = node;
        Skeleton = new(node);
        Head = Skeleton[HumanBone.Head].AddChild("Skull", Skeleton.HeadCentre - Skeleton.JointOf(HumanBone.Head));
        Face = Attach("Face", face, Head);
        Face.CastsShadow = false;
        // It follows the head rather than bends, but it belongs to the body: it is drawn as light as the rest of it.
        Face.Skin = Skeleton.Skin;
        Blinker = Face.Node.Add(new Blinker(Face));
    }

    public Node Node { get; }
    public Skeleton Skeleton { get; }

    /// <summary>The centre of the head, for hats and glasses that come and go.</summary>
    public Node Head { get; }

    public MeshRenderer Face { get; }
    public Blinker Blinker { get; }

    /// <summary>Puts a rigid mesh on a bone or a grip, lit like the person.</summary>
    public static MeshRenderer Attach(string name, Mesh mesh, Node to) =>
        to.AddChild(name).Add(new MeshRenderer(mesh) { Material = { Rim = RimLight } });

    /// <summary>Adds a mesh that bends with the bones.</summary>
    public MeshRenderer Wear(string name, Mesh mesh)
    {
        var renderer = Attach(name, mesh, Node);
        renderer.Skin = Skeleton.Skin;
        return renderer;
    }

    /// <summary>Shows one expression at once, and no other.</summary>
    public Person Showing(FaceActivity expression)
    {
        Face.BlendWeights.Clear();
        Face.BlendWeights[(int)expression] = MeshRenderer.FullWeight;
        return this;
    }
}

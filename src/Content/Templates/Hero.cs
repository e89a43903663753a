using SmallChange.Content.Kit.People;

namespace SmallChange.Content.Templates;

/// <summary>The main character while he is being built, for a recipe to give him props of its own. Props start hidden.</summary>
public sealed class Hero
{
    internal Hero(Node root)
    {
        Root = root;
        Person = new Person(root.AddChild("mesh").AddChild("charMain"), HeroLook.Man.Face).Showing(FaceActivity.SadSoft);
        Face = new HeroFace(Person.Face);
        Person.Wear("Bare head", HeroLook.Head);
        Animator = Person.Node.Add(new Animator(HeroGraph.Graph));
    }

    /// <summary>Tagged "Player". It carries the agent, the body and the rules.</summary>
    public Node Root { get; }

    public Person Person { get; }

    /// <summary>The face of whichever body he is in.</summary>
    public HeroFace Face { get; }

    public Animator Animator { get; }

    /// <summary>The model's origin lies in the palm, and a handle in the fist runs along z.</summary>
    public Node InHand(string name, Mesh model, Side side = Side.Right) =>
        Hidden(name, model, side == Side.Left ? Person.Skeleton.LeftGrip : Person.Skeleton.RightGrip);

    /// <summary>The model's origin lies at the centre of the head.</summary>
    public Node OnHead(string name, Mesh model) => Hidden(name, model, Person.Head);

    /// <summary>The model's origin lies at the bone's joint.</summary>
    public Node OnBone(string name, Mesh model, HumanBone bone) => Hidden(name, model, Person.Skeleton[bone]);

    private static Node Hidden(string name, Mesh model, Node holder)
    {
        var prop = Person.Attach(name, model, holder).Node;
        prop.IsActive = false;
        return prop;
    }
}

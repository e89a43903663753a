using SmallChange.Content.Kit.People;
using SmallChange.Content.Rigs;

namespace SmallChange.Content.Templates;

/// <summary>Somebody with a part in a chapter: a figure and its animator on one node, who can be given legs and a voice.</summary>
public sealed class Actor
{
    public Actor(Node node, Look look, AnimatorGraph graph)
    {
        Person = new(node, look.Face);
        Figure = Person.Wear("Figure", look.Figure);
        Animator = node.Add(new Animator(graph));
    }

    public Node Node => Person.Node;
    public Person Person { get; }
    public MeshRenderer Figure { get; }
    public Animator Animator { get; }

    /// <summary>Only after <see cref="Walking"/>.</summary>
    public NavAgent Agent => Node.Require<NavAgent>();

    /// <inheritdoc cref="Agent"/>
    public NavMeshUtility Walker => Node.Require<NavMeshUtility>();

    /// <summary>Adds an agent. The graph's "Speed" follows the node, whether the agent or a tween moves it.</summary>
    public Actor Walking(float speed = Gait.FullSpeed)
    {
        Node.Add(new NavAgent { Speed = speed });
        Node.Add(new NavMeshUtility());
        Node.Add(new WalkFromVelocity());
        return this;
    }

    /// <param name="hat">How far a hat stands above the crown.</param>
    public Actor Speaking(TalkingOwner owner, float hat = 0)
    {
        SpeechBalloon.Place(owner, Person.Skeleton.HeadTop.AddChild("Speech", Vector3.Up * hat));
        return this;
    }
}

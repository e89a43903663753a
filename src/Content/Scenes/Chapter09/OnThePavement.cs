namespace SmallChange.Content.Scenes;

/// <summary>
/// Keeps a body on the pavement, however high the node that carries it is held, also as he runs off down the street, and this far
/// to the side of it in the street's own axes, whichever way the node turns. Once he is knocked flying, the body is thrown on to
/// where it lands from then on, and gets up and runs off from there.
/// </summary>
internal sealed class OnThePavement(Vector3 aside, Vector3? knockedTo = null) : Component
{
    /// <summary>How fast the body is thrown across while he flies back, in metres a second.</summary>
    private const float ThrowSpeed = 2;

    private Vector3 _aside = aside;
    private bool _isKnocked;

    protected override void OnLateFrame()
    {
        if (knockedTo is { } landing && Node.Parent?.Get<Gangster>() is { } man)
        {
            _isKnocked |= man.safeAnimator.StateName == "FlyBack";
            if (_isKnocked)
                _aside = _aside.MovedTowards(landing, ThrowSpeed * Time.Delta);
        }

        Node.Position = Node.Parent is { } holder ? (holder.Position + _aside) with { Y = 0 } : Node.Position with { Y = 0 };
    }
}

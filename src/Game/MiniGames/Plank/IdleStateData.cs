namespace SmallChange;

/// <summary>How ladders grow, fall and land.</summary>
public sealed class IdleStateData
{
    /// <summary>One unit long along z, from its foot.</summary>
    public required Template<Node> ladderTemplate;

    public float ladderExpandSpeed = 2;
    public float ladderTurnDuration = 2;
    public float spaceBetweenPlayerAndLadder = 0.5f;
    public float towerBlendShapeDuration = 0.5f;

    /// <summary>How much further from a tower's middle each lesser badge is earned.</summary>
    public float stepSizeForSuccessImage = 0.3f;

    /// <summary>A ladder no longer than this is taken back.</summary>
    public float minLadderScaleZ = 0.3f;

    public Ease towerBlendShapeEase = Ease.InOutSine;
    public Ease ladderEase = Ease.InOutSine;
}

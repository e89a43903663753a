using Localization;

namespace SmallChange;

/// <summary>Keeps the animator on a prop in step with the beggar's, and as eager as he is.</summary>
public sealed class BegAnimatorHelper : Component
{
    public required Animator source;

    private Animator animator = null!;

    protected override void OnEnable()
    {
        animator = Node.Require<Animator>();
        animator.Play("idle", source.NormalizedTime);
    }

    protected override void OnFrame() => animator.SetFloat("Happiness", BegController.CurrentBegRate);
}

/// <summary>Runs the first blend shape of a prop's mesh once for each cycle of the beggar's movement.</summary>
public sealed class BegBlendShapeHelper : Component
{
    public required Animator source;

    /// <summary>It goes halfway and back.</summary>
    public bool pingPong;

    /// <summary>In cycles.</summary>
    public float offset;

    private MeshRenderer skinnedMeshRenderer = null!;

    public float ConvertAnimatorTimeToBlendShapeWeight(float time)
    {
        float phase = Scalar.Repeat(time + offset, 1);
        return (pingPong && phase > 0.5f ? 1 - phase : phase) * MeshRenderer.FullWeight;
    }

    protected override void OnStart() => skinnedMeshRenderer = Node.Require<MeshRenderer>();

    protected override void OnFrame() => skinnedMeshRenderer.BlendWeights[0] = ConvertAnimatorTimeToBlendShapeWeight(source.NormalizedTime);
}

/// <summary>The mesh on its node is a board's painted English plea. In other languages its first child shows instead.</summary>
public sealed class BoardHelpTextSetter : ScriptBase
{
    protected override void OnEnable()
    {
        AddEvent(EventName.OnChangeLocalization, ChooseLettering);
        ChooseLettering(null);
    }

    private void ChooseLettering(object? payload)
    {
        bool isEnglish = LocalizationService.Instance.Localization is "English" or "Unknown";
        Node.Require<MeshRenderer>().Enabled = isEnglish;
        Node.Children[0].IsActive = !isEnglish;
    }
}

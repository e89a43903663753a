/*
 * Shows each repair to the wreck when its event arrives, either filmed and animated or at once
 * without animation. Play picks the repair, and Stage starts the shot and runs the change after a
 * delay. Painted and unpainted meshes are separate objects, as are the panes for a broken and a
 * repaired body, so four flags remember what has been done. Later repairs read those flags to pick
 * the right object and to carry earlier work over, which is what lets them come in any order.
 */
using static SmallChange.Staging;

namespace SmallChange;

/// <summary>Plays the repairs to the wreck, which is everything under its node. They may come in any order.</summary>
public sealed class CarProgressManager : ScriptBase
{
    private const int RepairShape = 0;
    private const float Repaired = MeshRenderer.FullWeight;
    private const float BlendSeconds = 1;
    private const float ToolSeconds = 1.6f;
    private const float Overshoot = 3;

    public required MeshRenderer _carBodyPainted, _carBodyUnpainted;
    public required MeshRenderer _carbodyworkPainted, _carbodyworkUnpainted;
    public required Node _glassBroken, _glassFixedBrokedCar, _glassFixedFixedCar;
    public required Node _carBrokenWheels, _carFixedWheels;
    public required Node _carDriver;
    public required Node _carFixToolAnim;
    public required ParticleEmitter paintParticle;

    private bool isPainted;
    private bool isBroken = true;
    private bool isGlassFixed;
    private bool isBodyWorkFixed;

    /// <summary>
    /// Follows the paint flag at the moment of reading, so a delayed repair that reads it acts on
    /// the mesh in use by then.
    /// </summary>
    private MeshRenderer Body => isPainted ? _carBodyPainted : _carBodyUnpainted;

    private MeshRenderer Bodywork => isPainted ? _carbodyworkPainted : _carbodyworkUnpainted;

    /// <summary>
    /// Glass fitted before the body repair needs the broken body's pane; fitted afterwards, it gets
    /// the repaired body's pane directly.
    /// </summary>
    private Node FittingGlass => isBroken ? _glassFixedBrokedCar : _glassFixedFixedCar;

    protected override void OnEnable()
    {
        AddEvent(EventName.CarProgressBegin, repair => Play((CarProgress)repair!));
        // Exchanges the whole wreck for the car that drives, whatever the flags say.
        AddEvent(EventName.OpenCarDriver, _ => Swap(Node, _carDriver));
        AddEvent(EventName.CarFixNoAnim, _ => CarFixBodyWithNoAnim());
        AddEvent(EventName.CarWindowFixNoAnim, _ => CarFixGlassNoAnim());
    }

    /// <summary>
    /// Blends from 0 to full weight in one second; the scale tween waits for that to end.
    /// </summary>
    private static void CarFixBlend(MeshRenderer mesh) => mesh.TweenBlendWeight(RepairShape, Repaired, BlendSeconds).From(0)
        .Ease(Ease.Linear).OnComplete(() => mesh.Node.TweenScale(1, 0.3f).Ease(Ease.OutBack, Overshoot));

    private void Play(CarProgress repair)
    {
        switch (repair)
        {
            case CarProgress.FixBody:
                Stage(FixBody, delay: 0.4f, Body.Node, new(0, -1, 0), fieldOfView: 55);
                break;
            case CarProgress.FixGlass:
                Stage(CarFixGlass, delay: 0.6f, _glassFixedFixedCar, new(0, -1, 0), fieldOfView: 50);
                break;
            case CarProgress.FixBodyWork:
                // Set before the delay, unlike the other flags, so a painting that runs in the
                // meantime already counts the bodywork as repaired.
                isBodyWorkFixed = true;
                Stage(() => CarFixBlend(Bodywork), delay: 0.6f, Bodywork.Node, new(0, -1.35f, 0), fieldOfView: 55);
                break;
            case CarProgress.PaintCar:
                Stage(PaintCar, delay: 1.1f, _carbodyworkPainted.Node, new(-0.6f, -1.35f, 0), fieldOfView: 55);
                break;
            case CarProgress.FixWheels:
                Stage(() => Swap(_carBrokenWheels, _carFixedWheels), delay: 0.6f, _carFixedWheels, new(-0.6f, -1.5f, 0), fieldOfView: 45);
                break;
        }
    }

    /// <summary>
    /// The subject is settled when the shot starts, but the repair reads the flags only after the
    /// delay.
    /// </summary>
    private void Stage(Action repair, float delay, Node subject, Vector3 offset, float fieldOfView)
    {
        Shot(subject, fieldOfView, zoom: 1.5f, offset: offset);
        CallAfter(delay, repair);
    }

    private void FixBody()
    {
        CarFixBlend(Body);
        MarkBodyFixed();
        _carFixToolAnim.IsActive = true;
        _carFixToolAnim.Destroy(ToolSeconds);
    }

    private void CarFixGlass()
    {
        _glassBroken.TweenScale(0, 0.2f).OnComplete(() => _glassBroken.IsActive = false);
        FittingGlass.IsActive = true;
        FittingGlass.TweenScale(1, 0.4f).From(0).Ease(Ease.OutBack, Overshoot);
        isGlassFixed = true;
    }

    private void PaintCar()
    {
        Swap(_carBodyUnpainted.Node, _carBodyPainted.Node);
        Swap(_carbodyworkUnpainted.Node, _carbodyworkPainted.Node);
        // The painted meshes have blend weights of their own, so finished repairs must be copied
        // to them or the dents would return with the paint. With the body repaired and the
        // bodywork not, they get full weight and 0.
        _carBodyPainted.BlendWeights[RepairShape] = isBroken ? 0 : Repaired;
        _carbodyworkPainted.BlendWeights[RepairShape] = isBodyWorkFixed ? Repaired : 0;
        isPainted = true;
        paintParticle.Play();
    }

    /// <summary>
    /// Reaches the same weight and flags as FixBody, but with no shot, tool or delay.
    /// </summary>
    private void CarFixBodyWithNoAnim()
    {
        Body.BlendWeights[RepairShape] = Repaired;
        MarkBodyFixed();
    }

    private void CarFixGlassNoAnim()
    {
        Swap(_glassBroken, FittingGlass);
        isGlassFixed = true;
    }

    /// <summary>
    /// Glass fitted earlier sits in the broken body's pane and must change with the body. If none
    /// is fitted yet, nothing is swapped, and FittingGlass picks the right pane later.
    /// </summary>
    private void MarkBodyFixed()
    {
        isBroken = false;
        if (isGlassFixed)
            Swap(_glassFixedBrokedCar, _glassFixedFixedCar);
    }
}

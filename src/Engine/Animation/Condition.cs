/*
 * Pairs a parameter's name and kind with a test of its stored float; the kind lets GraphBuilder
 * declare the parameter and Holds read it.
 */
namespace SmallChange.Engine.Animation;

/// <summary>A test of one parameter. A plain string stands for the trigger of that name.</summary>
public sealed class Condition
{
    private readonly Func<float, bool> _accepts;

    private Condition(string parameter, ParameterKind kind, Func<float, bool> accepts) =>
        (Parameter, Kind, _accepts) = (parameter, kind, accepts);

    internal string Parameter { get; }
    internal ParameterKind Kind { get; }

    public static implicit operator Condition(string trigger) => new(trigger, ParameterKind.Trigger, static value => value != 0);

    /// <summary>
    /// Groups as (value != 0) == wanted, so a stored 0 passes when false is wanted.
    /// </summary>
    public static Condition Is(string parameter, bool wanted) => new(parameter, ParameterKind.Bool, value => value != 0 == wanted);

    /// <summary>
    /// The int is compared as a float, which is exact up to 16,777,216.
    /// </summary>
    public static Condition Is(string parameter, int wanted) => new(parameter, ParameterKind.Int, value => value == wanted);

    /// <summary>
    /// The limit itself passes neither Above nor Below.
    /// </summary>
    public static Condition Above(string parameter, float limit) => new(parameter, ParameterKind.Float, value => value > limit);

    public static Condition Below(string parameter, float limit) => new(parameter, ParameterKind.Float, value => value < limit);

    /// <summary>
    /// Only reads, so a trigger stays set after the test.
    /// </summary>
    internal bool Holds(AnimatorParameters parameters) => _accepts(parameters.Get(Parameter, Kind));
}

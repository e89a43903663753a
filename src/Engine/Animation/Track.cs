namespace SmallChange.Engine.Animation;

internal enum Property { Position, Rotation, Scale, Active, BlendShape }

/// <summary>One property of one node: what a track drives.</summary>
internal readonly record struct Channel(string Target, Property Property, int Shape = 0);

/// <summary>How a track's numbers become the property's value.</summary>
internal enum Reading { AsItIs, FromRest, EulerDegrees }

internal sealed record Track(Channel Channel, Curve Curve, Reading Reading);

/// <summary>A call that a clip makes at a moment, given the animator's node.</summary>
internal readonly record struct ClipEvent(float Time, Action<Node> Deliver);

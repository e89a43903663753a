namespace SmallChange.Desktop.Rendering;

/// <summary>This frame's lights, and which of them reach a drawable.</summary>
internal sealed class SceneLights
{
    public const int MaxLampsPerDraw = 8;

    private readonly List<Light> _suns = [];
    private readonly List<Light> _lamps = [];

    public static Vector3 Radiance(Light light) => light.Color.ToVector().AsVector3() * light.Intensity;

    /// <summary>Puts the lamps in order of their distance from the eye: where too many reach a mesh, the nearest count.</summary>
    public void Gather(in CameraView view)
    {
        _suns.Clear();
        _lamps.Clear();
        foreach (var light in Runtime.Live<Light>())
        {
            if (light.Kind == LightKind.Sun)
                _suns.Add(light);
            else if (light is { Intensity: > 0, Range: > 0 } && view.Frustum.MayShow(Bounds.Around(light.Node.Position, new(2 * light.Range))))
                InsertLamp(light, view.Eye);
        }
    }

    /// <summary>Of the suns that shine on any of these layers, the one enabled last.</summary>
    public Light? SunOn(LayerMask layers)
    {
        for (int i = _suns.Count - 1; i >= 0; i--)
        {
            if ((_suns[i].Layers.Bits & layers.Bits) != 0)
                return _suns[i];
        }

        return null;
    }

    /// <summary>Writes each lamp's position with its inverse range, and its colour.</summary>
    /// <returns>How many lamps reach the drawable.</returns>
    public int LampsOn(in Drawable drawable, Span<Vector4> places, Span<Vector4> colors)
    {
        int count = 0;
        foreach (var lamp in _lamps)
        {
            var position = lamp.Node.Position;
            float gap = Vector3.Distance(position, Vector3.Clamp(position, drawable.Bounds.Min, drawable.Bounds.Max));
            if (count == places.Length || gap >= lamp.Range || !lamp.Layers.Contains(drawable.Layer))
                continue;

            places[count] = new Vector4(position, 1 / lamp.Range);
            colors[count++] = new Vector4(Radiance(lamp), 0);
        }

        return count;
    }

    /// <summary>How many lamps reach the drawable, up to the most that one draw takes.</summary>
    public int CountLampsOn(in Drawable drawable)
    {
        int count = 0;
        foreach (var lamp in _lamps)
        {
            var position = lamp.Node.Position;
            if (count < MaxLampsPerDraw && lamp.Layers.Contains(drawable.Layer)
                && Vector3.Distance(position, Vector3.Clamp(position, drawable.Bounds.Min, drawable.Bounds.Max)) < lamp.Range)
                count++;
        }

        return count;
    }

    /// <summary>
    /// Which of the lamps reach the drawable, one bit for each, in the order in which <see cref="LampsOn"/> takes them. Two
    /// drawables with the same set are lit alike. None where there are too many lamps to tell.
    /// </summary>
    public ulong? LampSetOn(in Drawable drawable)
    {
        if (_lamps.Count > 64)
            return null;

        ulong set = 0;
        for (int i = 0; i < _lamps.Count; i++)
        {
            var position = _lamps[i].Node.Position;
            if (_lamps[i].Layers.Contains(drawable.Layer)
                && Vector3.Distance(position, Vector3.Clamp(position, drawable.Bounds.Min, drawable.Bounds.Max)) < _lamps[i].Range)
                set |= 1UL << i;
        }

        return set;
    }

    private void InsertLamp(Light lamp, Vector3 eye)
    {
        float distance = Vector3.DistanceSquared(lamp.Node.Position, eye);
        int place = _lamps.Count;
        while (place > 0 && Vector3.DistanceSquared(_lamps[place - 1].Node.Position, eye) > distance)
            place--;

        _lamps.Insert(place, lamp);
    }
}

namespace Delvora.Desktop.Rendering;

/// <summary>
/// Skips what the earth hides, which underground is nearly everything. Solids are offered twice: the first round draws what was
/// visible in the last frame, the boxes of the rest are probed against that, and the second round draws those that peep out.
/// </summary>
internal sealed class Occlusion(DrawKit kit, Sight sight) : IDisposable
{
    // A box this near may be cut by the near plane, and would wrongly pass for hidden.
    private const float AlwaysVisible = 0.5f;
    private const float BoxMargin = 0.1f;

    // In units; a rehearsal's probe only has to cover some pixels.
    private const float SampleReach = 0.5f;

    // What is visible is probed only every so many frames; being late costs nothing but time.
    private const int ProbeInterval = 6;

    private static readonly Mesh UnitBox = new MeshBuilder().Box(Color.White, (0, 0, 0), (1, 1, 1)).Build();

    private readonly DrawKit _kit = kit;
    private readonly Sight _sight = sight;
    private readonly GpuCache<object, Record> _records = new(_ => new(kit.Gpu));
    private readonly List<(Record Record, Bounds Box)> _probes = [];
    private readonly Record _sample = new(kit.Gpu);
    private bool _isSecondRound;
    private int _frame;

    public void BeginFirstRound()
    {
        _isSecondRound = false;
        _frame++;
        _records.EndFrame();
    }

    /// <summary>Whether to draw a solid in this round. It is admitted to one round at most.</summary>
    public bool Admits(object solid, in Bounds box)
    {
        if (!_sight.EarthMayHide(box) || _sight.DistanceTo(box) < AlwaysVisible)
            return !_isSecondRound;

        var record = _records[solid];
        if (_isSecondRound)
            return record.IsVisible && record.DrawnInFrame != _frame;

        if (!record.IsVisible || (_frame + solid.GetHashCode()) % ProbeInterval == 0)
            _probes.Add((record, box));
        if (record.IsVisible)
            record.DrawnInFrame = _frame;
        return record.IsVisible;
    }

    public void BeginSecondRound()
    {
        _isSecondRound = true;

        // A probe is compiled for apart from a drawing; on open ground nothing is probed, so a rehearsal probes a box of its own.
        if (_kit.IsRehearsal && _probes.Count == 0)
            _probes.Add((_sample, Bounds.Around(_sight.Eye + 2 * _sight.View.Forward, SampleReach)));
        _kit.BeginSolids();
        _kit.GL.DepthMask(false);
        _kit.GL.ColorMask(false, false, false, false);
        var program = _kit.Use("flat");
        program.Set("widen", Vector2.Zero);
        foreach (var (record, box) in _probes)
        {
            var model = Matrix4x4.CreateScale(box.Size + new Vector3(2 * BoxMargin)) with { Translation = box.Centre };
            program.Set("toClip", model * _sight.ViewProjection);
            record.Query.Measure(_kit.Meshes[UnitBox]);
        }

        _kit.GL.ColorMask(true, true, true, true);
        foreach (var (record, _) in _probes)
            record.IsVisible = record.Query.AnyPassed;
        _probes.Clear();
    }

    public void Dispose()
    {
        _records.Dispose();
        _sample.Dispose();
    }

    private sealed class Record(Gpu gpu) : IDisposable
    {
        public GpuQuery Query { get; } = new(gpu);
        public bool IsVisible { get; set; }
        public int DrawnInFrame { get; set; }

        public void Dispose() => Query.Dispose();
    }
}

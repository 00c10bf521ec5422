namespace Delvora.Game.Scenes;

/// <summary>
/// Keeps the bars under the money one under another: a bar that is hidden, as the stamina bar is at a station, leaves no gap.
/// </summary>
public sealed class GaugeColumn : Component
{
    private readonly UiRect[] _gauges;
    private readonly CanvasGroup?[] _groups;
    private readonly Canvas?[] _canvases;

    // Each bar's own height in the column, from its place on the screen.
    private readonly float[] _slots;

    public GaugeColumn(params UiRect[] gauges)
    {
        _gauges = gauges;
        _groups = Array.ConvertAll(gauges, gauge => gauge.Get<CanvasGroup>());
        _canvases = Array.ConvertAll(gauges, gauge => gauge.Get<Canvas>());
        _slots = Array.ConvertAll(gauges, gauge => gauge.AnchoredPosition.Y);
    }

    protected override void OnLateFrame()
    {
        var slot = 0;
        for (var i = 0; i < _gauges.Length; i++)
        {
            if (_groups[i] is { Alpha: 0 } || _canvases[i] is { Enabled: false })
                continue;
            var gauge = _gauges[i];
            if (gauge.AnchoredPosition.Y != _slots[slot])
                gauge.AnchoredPosition = gauge.AnchoredPosition with { Y = _slots[slot] };
            slot++;
        }
    }
}

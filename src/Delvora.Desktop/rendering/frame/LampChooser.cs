/*
 * Fills the frame's lamp table with the point lights nearest a spot a little ahead of the eye.
 * Choose sorts the candidates, takes the distance of the first one left out as the cut-off, and
 * appends the lamps in sight from LampCount onwards, two vectors each.
 */
using System.Runtime.InteropServices;

namespace Delvora.Desktop.Rendering;

/// <summary>
/// Picks the point lights nearest the view. The last of them fade out as a rival comes as near, so that none pops.
/// </summary>
internal sealed class LampChooser
{
    private const float LookAhead = 3;
    private const float FadingShare = 0.25f;

    private readonly List<(float Distance, Light Light)> _candidates = [];

    public void Choose(Scene scene, Sight sight, int limit, ref FrameUniforms frame)
    {
        var focus = sight.Eye + sight.View.Forward * LookAhead;
        _candidates.Clear();
        foreach (var light in scene.All<Light>())
        {
            if (light is { Kind: LightKind.Point, Intensity: > 0, Range: > 0 })
                _candidates.Add((Vector3.Distance(light.Owner.Position, focus), light));
        }

        _candidates.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        var cutOff = _candidates.Count > limit ? _candidates[limit].Distance : float.MaxValue;
        foreach (var (distance, light) in CollectionsMarshal.AsSpan(_candidates)[..Math.Min(limit, _candidates.Count)])
        {
            // A lamp out of sight still uses up its place, so fewer than the limit may be written.
            if (distance >= cutOff || !sight.Sees(light.Owner.Position, light.Range))
                continue;

            // With the cut-off at 20, a lamp at 18 passes 0.4 to SmoothStep; one at 15 passes 1.
            var fade = Scalar.SmoothStep((1 - distance / cutOff) / FadingShare);
            frame.Lamps[2 * frame.LampCount] = new(light.Owner.Position, 1 / (light.Range * light.Range));
            frame.Lamps[2 * frame.LampCount++ + 1] = new(FrameUniforms.LightOf(light.Color) * light.Intensity * fade, 0);
        }
    }
}

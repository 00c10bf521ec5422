namespace Delvora.Game.Scenes;

/// <summary>Where a tool is at one fraction of a motion, as seen from the eye, and the curve by which it gets there.</summary>
public sealed record HandPose(float Fraction, Vector3 Position, Vector3 Euler, Func<float, float>? Approach = null);

/// <summary>A tool's way through a row of poses.</summary>
public sealed class HandMotion(params HandPose[] poses)
{
    private readonly HandPose[] _poses = poses;

    public void Apply(SceneObject tool, float fraction)
    {
        var next = 1;
        while (next < _poses.Length - 1 && _poses[next].Fraction < fraction)
            next++;

        var (from, to) = (_poses[next - 1], _poses[next]);
        var share = Scalar.InverseLerp(from.Fraction, to.Fraction, fraction);
        share = to.Approach?.Invoke(share) ?? Ease.InOutSine(share);
        tool.LocalPosition = Vector3.Lerp(from.Position, to.Position, share);
        tool.LocalEuler = Vector3.Lerp(from.Euler, to.Euler, share);
    }
}

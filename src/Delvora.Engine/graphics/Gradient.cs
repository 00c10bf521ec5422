namespace Delvora.Engine.Graphics;

/// <summary>Colours at rising positions from 0 to 1, blended between them and held beyond the ends.</summary>
public sealed class Gradient(params (float Position, Color Color)[] keys)
{
    /// <summary>White, if there are no keys.</summary>
    public Color At(float position)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (position > keys[i].Position)
                continue;

            var (from, to) = (keys[Math.Max(i - 1, 0)], keys[i]);
            return i == 0 ? to.Color : Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.Position, to.Position, position));
        }

        return keys is [.., var last] ? last.Color : Color.White;
    }
}

namespace Delvora.Bench;

/// <summary>Digs as a long game does: small bites out of whatever is ahead, wandering about the plot and slowly down.</summary>
internal sealed class DeepPlot(TerrainField field)
{
    private const int Digs = 20_000;
    private const float Depth = 100;
    private const float ArmsLength = 2.5f;

    // How much lower the digger looks for each step that finds nothing to dig.
    private const float Restlessness = 0.02f;

    private readonly Random _random = new(1);
    private Vector3 _eye = Vector3.UnitY;
    private float _heading;
    private int _digsMade;

    /// <summary>Where each dig was made, in order.</summary>
    public List<Vector3> Trail { get; } = [];

    /// <summary>Carries on at the bottom of a plot that has had all its digs.</summary>
    public void Resume(Vector3 eye) => (_eye, _digsMade) = (eye, Digs);

    public void Dig(int count = Digs)
    {
        for (int goal = _digsMade + count, idleSteps = 0; _digsMade < goal; idleSteps++)
        {
            _heading += _random.NextSingle() - 0.5f;
            var wantedY = -Depth * _digsMade / Digs - idleSteps * Restlessness;
            var slope = Math.Clamp(wantedY - _eye.Y, -1, 1) + _random.NextSingle() - 0.5f;
            var direction = Vector3.Normalize(new Vector3(MathF.Sin(_heading), slope, MathF.Cos(_heading)));
            if (!field.Raycast(_eye, direction, ArmsLength, out var distance))
            {
                _eye += direction;
                continue;
            }

            var point = _eye + direction * distance;
            if (field.IsBedrock(point))
            {
                _heading += 2;
                _eye = field.NearestAir(_eye, 0.3f);
                continue;
            }

            field.Apply(TerrainEdit.Dig(point, 0.6f + 0.5f * _random.NextSingle()));
            Trail.Add(_eye = point);
            _digsMade++;
            idleSteps = 0;
        }
    }
}

using Jitter2.Collision.Shapes;

namespace Delvora.Engine.Physics;

/// <summary>
/// A box that falls onto still ground in a solver of its own, which is then dropped. Nothing of the game's world takes part: it
/// only has the solver's code compiled by the thread that runs it, which would otherwise be done when the first find falls free.
/// </summary>
public static class SolverRehearsal
{
    private const int Steps = 10;
    private const float StepSeconds = 0.02f;
    private const float Mass = 1;

    // The corners of a box 0.2 units wide, a hair into the ground under it, as the ground reports them.
    private const float Half = 0.1f;
    private const float Sinking = 0.001f;

    public static void Run()
    {
        using var solver = BodySimulation.CreateSolver(filter: null);
        var body = solver.CreateRigidBody();
        body.Position = new Vector3(0, Half, 0);
        body.AddShape(new BoxShape(2 * Half));
        body.SetMassInertia(Mass);

        Span<Vector3> corners = [new(-Half, 0, -Half), new(Half, 0, -Half), new(-Half, 0, Half), new(Half, 0, Half)];
        var (firstContact, _) = Jitter2.World.RequestId(corners.Length);
        for (var step = 0; step < Steps; step++)
        {
            for (var i = 0; i < corners.Length; i++)
            {
                var onBody = corners[i] with { Y = body.Position.Y - Half };
                solver.RegisterContact(0, firstContact + (ulong)i, solver.NullBody, body, corners[i] with { Y = Sinking }, onBody,
                    Vectors.Up);
            }

            solver.Step(StepSeconds, multiThread: false);
        }

        solver.Remove(body);
    }
}

namespace Delvora.Playtest;

/// <summary>Knows only the finds that a person could see: those in reach that lie loose or stick out of the earth.</summary>
public sealed class FindSpotter(TestGame game)
{
    private const float Reach = 3.8f;

    // The earth may hide this much of the way to a find's centre before none of it shows.
    private const float Overhang = 0.35f;
    private const int Patience = 12;

    private readonly TestGame _game = game;
    private readonly Dictionary<Collectable, int> _tries = [];

    /// <summary>The find to have the next go at, loose ones first. One that will not come is given up in the end.</summary>
    public Collectable? Next(bool canDig)
    {
        var eye = _game.Player.Eye.Position;
        var next = _game.Find<CollectablesGenerator>().Placed
            .Where(find => (canDig || !find.IsBuried) && _tries.GetValueOrDefault(find) < Patience && IsSeen(find, eye))
            .MinBy(find => (find.IsBuried, Vector3.Distance(find.Owner.Position, eye)));
        if (next is not null)
            _tries[next] = _tries.GetValueOrDefault(next) + 1;
        return next;
    }

    private bool IsSeen(Collectable find, Vector3 eye)
    {
        var sight = find.Owner.Position - eye;
        var open = MathF.Max(sight.Length() - Overhang, 0);
        return sight.Length() < Reach
            && _game.Clearance(find.Owner.Position) > -find.Item.Size
            && !_game.Host.Physics.Raycast(eye, sight.Normalized(), open, Layers.Ground, out _);
    }
}

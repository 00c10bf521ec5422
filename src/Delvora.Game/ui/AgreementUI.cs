/*
 * Raises OnReadyToLoadGame as soon as it starts, without waiting for input.
 */
namespace Delvora.Game.UI;

// SHELL
public class AgreementUI : Component
{
    public static readonly Signal OnReadyToLoadGame = new();
    protected override void OnStart() => OnReadyToLoadGame.Raise();
}

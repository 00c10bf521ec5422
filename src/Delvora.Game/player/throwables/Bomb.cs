/*
 * Runs a pooled bomb from hand to blast. OnEnable resets it for each use, Throw lights the fuse,
 * the first contact starts the countdown, and Explode does the damage, raises OnExplode and
 * returns the bomb to the pool after a delay. Three flags track these stages, and BombHandler
 * reads IsLive to decide which bombs to save.
 */
namespace Delvora.Game.Player;

/// <summary>What is seen and heard of a bomb's fuse and blast.</summary>
public sealed record BombEffects(
    ParticleEmitter Fuse, ParticleEmitter Explosion, AudioSource AudioSource, AudioClip LoopSound, AudioClip ExplodeSound);

/// <summary>Explodes a while after its first contact: pushes the player, destroys lamps and asks for a crater.</summary>
public sealed class Bomb(GoodData data, BombSettingsSO settings, ThrowableView view, BombEffects effects)
    : Throwable(ThrowableType.Bomb, data, settings, view)
{
    public static readonly Signal<Bomb, DigToolData> OnExplode = new();

    /// <summary>Seconds from the blast to the bomb's return to the pool, which its effects outlive.</summary>
    public const float ReturnDelay = 2;

    private readonly BombSettingsSO _settings = settings;
    private readonly ParticleEmitter _fuseFx = effects.Fuse;
    private readonly ParticleEmitter _explodeFx = effects.Explosion;
    private readonly AudioSource _audioSource = effects.AudioSource;
    private readonly AudioClip _loopSound = effects.LoopSound;
    private readonly AudioClip _explodeSound = effects.ExplodeSound;
    /// <summary>
    /// Set at the first contact, so that later bounces don't start a second countdown.
    /// </summary>
    private bool _isExplodeCalled;
    private bool _isThrowed;
    private bool _hasExploded;

    public int ModelNumber => _data.Good.ModelNumber;

    /// <summary>Thrown, and not yet gone off: in flight or on its fuse.</summary>
    public bool IsLive => _isThrowed && !_hasExploded;

    public override void Throw()
    {
        (_isExplodeCalled, _isThrowed, _hasExploded) = (false, true, false);
        _fuseFx.Play();
        _audioSource.Play();
        // Comes last because it raises OnThrow, whose listeners must find the flags already set.
        base.Throw();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _isExplodeCalled = _isThrowed = _hasExploded = false;
        (_audioSource.Clip, _audioSource.Loop) = (_loopSound, true);
        FollowSoundSwitch();
        Listen(PauseUI.OnChangeSound, FollowSoundSwitch);
    }

    protected override void OnContact(Collider other, Vector3 normal)
    {
        // The base may stick the bomb to what it hit, but not to the player; the countdown below
        // starts on either.
        base.OnContact(other, normal);
        if (!_isThrowed || _isExplodeCalled)
            return;

        _isExplodeCalled = true;
        Tween.Delay(this, _settings.DelayToExplode, Explode);
    }

    private void FollowSoundSwitch() => _audioSource.Mute = !Settings.Sound;

    private void Explode()
    {
        // Set before OnExplode is raised, so a save made from then on no longer counts this bomb
        // as unexploded.
        _hasExploded = true;
        _collider.Enabled = false;
        Freeze();
        _fuseFx.Stop();
        _explodeFx.Play();
        (_audioSource.Clip, _audioSource.Loop) = (null, false);
        if (Settings.Sound)
            _audioSource.PlayOneShot(_explodeSound);
        // Hides only the model: the bomb's own object stays active until ReturnDelay has passed,
        // so the effects can play out.
        _model.Active = false;

        PushPlayer();
        foreach (var near in Host.Physics.OverlapSphere(Owner.Position, _settings.DistanceToDestroyLamps))
            near.Owner.Get<Lamp>()?.TryToDestroy();
        OnExplode.Raise(this, _settings.Crater);
        Host.Pool.Return(Owner, ReturnDelay);
    }

    /// <summary>
    /// The squared distance is divided by the setting, which so acts as the square of the reach. At
    /// 9 the push ends 3 units away, and at 1.5 units it is 1 - 2.25 / 9 = 0.75 of the greatest
    /// force.
    /// </summary>
    private void PushPlayer()
    {
        var player = PlayerManager.Instance;
        var fading = Vector3.DistanceSquared(player.Owner.Position, Owner.Position) / _settings.DistanceToApplyForceToPlayer;
        if (fading <= 1)
            player.Push(Owner.Position, (1 - fading) * _settings.MaxForceAppliedToPlayer);
    }
}

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The endless offer's sounds, wired in the editor. Plays nothing here.</summary>
public class SoundManager : Singleton<SoundManager>
{
    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action? comeOutSound;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action? claimedBtnSound;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action? unlockKey;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action? slideSound;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action? backgroundMusic;

    public void PlaySlotComeOutSound() { }
    public void PlaySlotUnlockKeySound() { }
    public void PlaySlideSound() { }
    public void PlayClaimedBtnSound() { }
    public void PlayMusicSound() { }
}

using Sinkwhirl.Content.Audio;
using Sinkwhirl.Content.Data;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Audio;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Sdk.Desktop;

namespace Sinkwhirl.Content.Scenes;

/// <summary>
/// The service objects of the first scene: analytics and remote configuration, the attribution and
/// game-analytics starts, sound and music with their synthesized clips, the notification indices and the
/// offline overlay. Without a remote-configuration server chosen for the run, the shipped one answers.
/// The sound manager does not keep itself alive; <see cref="Build"/> returns it for the root's keep-alive list.
/// </summary>
internal static class ServiceObjects
{
    private static readonly Template s_effectSource = new("SfxSource", static obj => obj.AddComponent<AudioSource>());

    public static SceneObject[] Build(ServiceSettings settings, RemoteConfigServer shippedServer)
    {
        if (!DesktopSdk.HasServer) DesktopSdk.Use(shippedServer);
        settings.ThirdPart.Init();

        new SceneObject("FirebaseWrapper").AddComponent<FirebaseWrapper>();
        new SceneObject("SolarScript").AddComponent<SolarScript>();
        new SceneObject("GAWrapper").AddComponent<GAWrapper>();
        new SceneObject("Analysis").AddComponent<Analysis>();
        new SceneObject("MobileNotifications").AddComponent<MobileNotifications>().Asset = settings.Notifications;

        var audio = new SceneObject("AudioManager").AddComponent<AudioManager>();
        audio.Asset = new AudioAsset
        {
            sounds =
            [
                new Sound { type = SoundType.Button_Click, clip = GameSounds.Click, volume = settings.SoundVolumes[SoundType.Button_Click] },
                new Sound { type = SoundType.Level_Success, clip = GameSounds.Success, volume = settings.SoundVolumes[SoundType.Level_Success] },
                new Sound { type = SoundType.Level_Fail, clip = GameSounds.Fail, volume = settings.SoundVolumes[SoundType.Level_Fail] },
            ],
            bgmClips = [GameSounds.Music],
            emptySourceCount = settings.EmptySourceCount,
            SfxPrefab = s_effectSource,
        };

        var musicObject = new SceneObject("MusicController");
        var musicSource = musicObject.AddComponent<AudioSource>();
        musicSource.Clip = GameSounds.Music;
        musicSource.Loop = true;
        musicSource.Volume = settings.MusicVolume;
        musicObject.AddComponent<MusicController>().AudioSource = musicSource;

        OfflineOverlay.Build();
        return [audio.Owner];
    }
}

using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Services;

namespace Sinkwhirl.Content.Data;

/// <summary>The settings of the services as "services.json" gives them: the analytics settings, the sound table's volumes and the notification texts.</summary>
public sealed record ServiceSettings(ThirdPartAsset ThirdPart, int EmptySourceCount, float MusicVolume, IReadOnlyDictionary<SoundType, float> SoundVolumes, MobileNotificationAsset Notifications);

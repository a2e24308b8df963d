using System.Diagnostics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Content.Props;

/// <summary>
/// Bakes the prop icons once, as the game starts, where there is a graphics context; elsewhere the plain icons stay.
/// </summary>
public sealed class PropIconBaker : Component
{
    public SpriteAtlas? Atlas { get; set; }
    public IReadOnlyList<Prop>? Props { get; set; }
    public PropCatalogue? Catalogue { get; set; }

    protected override void Start()
    {
        if (Atlas is null || Props is null || Catalogue is null)
            throw new InvalidOperationException($"{nameof(PropIconBaker)} on '{Owner.Name}' needs its atlas, props and catalogue before it starts.");
        if (Graphics.IsAvailable)
        {
            long started = Stopwatch.GetTimestamp();
            PropIcons.Bake(Atlas, Props, Catalogue);
            Log.Info($"Baked {Props.Count} prop icons in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms");
        }
        Enabled = false;
    }
}

using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI;

/// <summary>
/// Three bare popups A, B and C (registered as Pause, TimeUp and Fail) with a popup stack, in an empty scene,
/// registered after one frame. Each popup shows in 0.3 s and hides in 0.2 s.
/// </summary>
public sealed class PopupStack : IDisposable
{
    public const float ShowSeconds = 0.3f;
    public const float HideSeconds = 0.2f;

    private readonly Dictionary<char, GamePopup> m_byName = [];

    public PopupStack()
    {
        World = new HeadlessWorld();
        Manager = new SceneObject("PopupManager").AddComponent<PopupManager>();
        var entries = new List<DictIDPopup>();
        foreach (var (name, id) in new[] { ('A', PopupID.Pause), ('B', PopupID.TimeUp), ('C', PopupID.Fail) })
        {
            var popup = Make(name.ToString());
            m_byName[name] = popup;
            entries.Add(new DictIDPopup(id, popup));
        }
        Manager.popups = [.. entries];
        World.Step();
    }

    public HeadlessWorld World { get; }
    public PopupManager Manager { get; }

    public GamePopup this[char name] => m_byName[name];

    public static PopupID IdOf(char name) => name switch
    {
        'A' => PopupID.Pause,
        'B' => PopupID.TimeUp,
        'C' => PopupID.Fail,
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "The stack has popups A, B and C."),
    };

    public string NameOf(GamePopup? popup) => popup is null ? "-" : popup.Owner.Name;

    /// <summary>Runs frames for <paramref name="seconds"/>, and one more: a tween shows its start in the frame it is made.</summary>
    public void Step(float seconds) => World.Step((int)MathF.Ceiling(seconds / Engine.Hosting.HeadlessHost.FrameSeconds) + 1);

    public void Dispose() => World.Dispose();

    public static GamePopup Make(string name) => Make<GamePopup>(name);

    public static T Make<T>(string name) where T : GamePopup, new()
    {
        var root = RectTransform.Create(name);
        var canvas = root.Owner.AddComponent<Canvas>();
        var group = root.Owner.AddComponent<CanvasGroup>();
        var popup = root.Owner.AddComponent<T>();
        var background = RectTransform.Create("Background", root).Owner.AddComponent<Image>();
        popup.background = background;
        popup.moveablePanel = RectTransform.Create("Panel", root);
        popup.canvasGroup = group;
        popup._canvas = canvas;
        popup.duraIn = ShowSeconds;
        popup.durationOut = HideSeconds;
        return popup;
    }
}

using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Shell;

/// <summary>The privacy-policy panel of the first scene; the consent flow is not shown at launch, so its operations do nothing.</summary>
public sealed class PolicyController : Component
{
    public string Url = string.Empty;
    public Canvas? canvas;
    public RectTransform? panelClosePolicy;
    public int topMargin;

    protected override void Start() { }

    public Vector3 ConvertScreenToGameWorld(Vector3 temp) => default;

    public void ShowPolicy() { }

    public void HidePolicy() { }

    public void Show() { }

    public void SendEmail() { }

    public string? MyEscapeURL(string url) => null;
}

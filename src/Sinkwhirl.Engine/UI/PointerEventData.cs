using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// The pointer as a UI event sees it. Positions are screen pixels with the origin at the top left, as
/// <see cref="Inputs.Input.PointerPosition"/> gives them; convert with <see cref="RectTransform.ScreenPointToLocal"/>.
/// One instance is reused for every event: read it inside the handler, do not keep it.
/// </summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }

    /// <summary>Movement while held since the pointer was last routed: the previous frame, or a press earlier in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The front-most target under the pointer now, or null.</summary>
    public SceneObject? Target { get; internal set; }

    /// <summary>The front-most target the pointer went down on, or null.</summary>
    public SceneObject? PressTarget { get; internal set; }

    /// <summary>True once the held pointer has moved.</summary>
    public bool IsDragging { get; internal set; }
}

/*
 * Pairs each public field of a store tab with a read-only property that returns a fixed default
 * instead of the field. Writing a field is therefore visible to code that reads the field, but not
 * to code that reads the property.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>A tab of the store: its ids, type, preview and colours. Every read gives its type's default.</summary>
public class TabData
{
    public string? uniqueId;
    public string? name;
    public bool isActive;
    public SkinTab type;
    public PreviewType previewType;
    public Template? previewPrefab;
    public Sprite? backgroundImage;
    public Color backgroundColor;
    public Color panelColor;
    public Color tabActiveColor;
    public Color tabDisabledColor;
    public Color productBackgroundColor;

    public string UniqueId => "";
    public string Name => "";
    public bool IsActive => false;
    public SkinTab Type => default;
    /// <summary>
    /// The default is the enum's zero value: with previewType set to Preview_3D, this still reads
    /// Preview_2D.
    /// </summary>
    public PreviewType PreviewType => default;
    public Template? PreviewPrefab => null;
    public Sprite? BackgroundImage => null;
    /// <summary>
    /// A default Color whatever backgroundColor holds; the other colour properties behave alike.
    /// </summary>
    public Color BackgroundColor => default;
    public Color PanelColor => default;
    public Color TabActiveColor => default;
    public Color TabDisabledColor => default;
    public Color ProductBackgroundColor => default;

    /// <summary>A tab was clicked.</summary>
    public delegate void TabClickCallback(TabData tab);
}

using System.Globalization;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>A cell of a level list: the level's number, coloured and marked as passed, the next to play, or locked.</summary>
public sealed class LevelItem : Component
{
    public Label? LevelText;
    public Color LevelTextColorUnlock = Color.White;
    public Color LevelTextColorLock = Color.White;
    public SceneObject? UnlockStatus;
    public SceneObject? NewStatus;
    public SceneObject? LockStatus;

    private int m_level;

    public int Level => m_level;

    /// <summary>Shows level <paramref name="lv"/> against the player's current level.</summary>
    public void Reset(int lv)
    {
        m_level = lv;
        int current = Shell.Sinkwhirl.LevelNum;
        if (LevelText is not null)
        {
            LevelText.Text = lv.ToString(CultureInfo.InvariantCulture);
            LevelText.Color = current < lv ? LevelTextColorLock : LevelTextColorUnlock;
        }
        SetActive(UnlockStatus, false);
        SetActive(NewStatus, false);
        SetActive(LockStatus, false);
        if (lv < current) SetActive(UnlockStatus, true);
        else if (lv == current) SetActive(NewStatus, true);
        else SetActive(LockStatus, true);
    }

    public void OnClick() { }

    private static void SetActive(SceneObject? obj, bool active)
    {
        if (obj.IsAlive()) obj!.SetActive(active);
    }
}

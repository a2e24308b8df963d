/*
 * Describes a vertical ladder bar through its fill, markers, separators and arrow, plus the lists
 * that would pair positions with checkpoints and lines. The update and reset methods leave these
 * parts as they are, and the coroutine methods return null. The static movement fields are shared
 * by all bars and change only when outside code writes them.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using System.Collections;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The ladder's progress bar with its markers and lines. Inert here.</summary>
public class PersonalWinStreakProgressBar : Component
{
    [Header("Progress Bar")]
    public RectTransform? bar;
    public RectTransform? fill;

    [Header("Markers")]
    public PersonalWinStreakCheckpointMarker? baseMarker;
    public RectTransform? markersParent;

    [Header("Separators")]
    public RectTransform? separatorParent;

    [Header("Progress indicator")]
    public RectTransform? arrow;
    public Label? numberText;

    /// <summary>
    /// These lists are readonly with no initializer, and the class has no constructor that sets
    /// them, so they are null for the object's whole life. Code that fills them must first create
    /// them here.
    /// </summary>
    private readonly List<PersonalWinStreakCheckpointMarker>? _markers;
    private readonly List<Vector2>? _checkPointPositions;
    private readonly List<CheckPointAndLine>? _checkPointAndLines;
    private readonly List<Image>? _lineImages;
    private readonly List<Vector2>? _linePositions;
    private readonly List<RectTransform>? _lineRects;
    private Sequence? _fillSequence;

    /// <summary>
    /// Not set by SignalAvatarStartMoving, despite the matching name.
    /// </summary>
    public static bool startMoving;
    public static float timeMove;

    public void UpdateSeperators(int indexCurrent, bool isIncrease) { }
    public void InitProgressBar(List<CheckPointData> checkpoints) { }
    public static void SignalAvatarStartMoving() { }
    public void ResetToBase(bool isAnim) { }
    public void ResetToClosestCheckPoint(int checkpointIndex) { }
    /// <summary>
    /// The default tuple is (CheckPoint, 0f), because CheckPoint is the enum's 0. A caller
    /// therefore sees a checkpoint at value 0 for any progress, even halfway along a line.
    /// </summary>
    public (VisualProgressType Type, float Value) UpdateProgress(UserProgressData userProgress, bool isAnim) => default;
    public void UpdateCheckPointMarker(int currentCheckPoint, bool isFull) { }
    public virtual void ProgressBarFillAnimation(float sizeToFill, bool isAnim) { }
    public virtual IEnumerator? C_WaitForParentConstraintBeforeUpdate() => null;
    public virtual IEnumerator? C_ProgressBarFillAnimation(float targetSize) => null;

    /// <summary>Whether a point of the bar is a checkpoint or a line between two.</summary>
    public enum VisualProgressType
    {
        CheckPoint = 0,
        Line = 1,
    }

    /// <summary>A point of the bar. The constructor keeps nothing: every record it makes is all zero.</summary>
    public readonly struct CheckPointAndLine
    {
        public readonly float PositionY;
        public readonly VisualProgressType ProgressType;
        public readonly int IndexInOriginalList;

        /// <summary>
        /// For example, new CheckPointAndLine(120f, VisualProgressType.Line, 3) has position 0,
        /// type CheckPoint and index 0, the same as default(CheckPointAndLine).
        /// </summary>
        public CheckPointAndLine(float position, VisualProgressType type, int index)
        {
            PositionY = 0f;
            ProgressType = VisualProgressType.CheckPoint;
            IndexInOriginalList = 0;
        }
    }
}

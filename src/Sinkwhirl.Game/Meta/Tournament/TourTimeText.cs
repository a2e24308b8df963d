/*
 * Plugs a label into the TourElementAnimation start and stop calls; both return at once, and the
 * count-down routine is null, so check it before stepping.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Collections;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>A count-down text. Inert here.</summary>
public class TourTimeText : TourElementAnimation
{
    public Label? text;

    private bool _isStop;
    private string? _timeValue;

    public override void StartAnimation() { }
    public override void StopAnimation() { }
    public IEnumerator? C_DisplayCountDown() => null;
}

namespace Sinkwhirl.Game.Gameplay;

/// <summary>A prop that the hole releases like any other but never eats or counts.</summary>
public sealed class TriggerableProp : PropBehavior
{
    public PropType propType;
    public bool autoActivate;

    public PropType PropType => PropType.Default;

    public override void CheckPropActivationRule() { }

    public override Task EatenCoroutine() => Task.CompletedTask;

    public void AdjustPropSize(float scaleValue, bool needReset) { }

    public void TriggerSProp() { }
}

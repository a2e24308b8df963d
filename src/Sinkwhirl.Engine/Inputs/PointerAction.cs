namespace Sinkwhirl.Engine.Inputs;

/// <summary>What the pointer (the mouse standing in for the single touch) did: went down or came up.</summary>
public enum PointerAction
{
    Press,
    Release,
}

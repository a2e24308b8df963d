namespace Sinkwhirl.Game.Foundation;

/// <summary>An event without an argument: a send runs <see cref="Run"/>; a send with an argument is refused.</summary>
public abstract class AEvent : IEvent
{
    protected AEvent() { }

    public virtual void Handle() => Run();

    public virtual void Handle(object a) => throw new NotImplementedException($"{GetType().Name} takes no argument.");

    public abstract void Run();
}

namespace Sinkwhirl.Game.Foundation;

/// <summary>An event with an argument of <typeparamref name="T"/>: a send with one runs <see cref="Run"/>; a send without is refused.</summary>
public abstract class AEvent<T> : IEvent
{
    protected AEvent() { }

    public virtual void Handle() => throw new NotImplementedException($"{GetType().Name} needs an argument of {typeof(T).Name}.");

    public virtual void Handle(object a) => Run((T)a);

    public abstract void Run(T a);
}

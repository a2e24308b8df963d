namespace Sinkwhirl.Engine.Authoring;

/// <summary>A shared value asset as the editor describes it: several components would read and write the one value.</summary>
public class VariableAsset<T>
{
    public T? Value { get; set; }
}

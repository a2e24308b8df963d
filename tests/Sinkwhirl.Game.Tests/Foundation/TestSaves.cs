using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

/// <summary>
/// An in-memory store with a SaveManager whose keys are the bare value names. The store ignores a set that changes
/// nothing, so a test that must see a write of the same value forgets the key first and looks whether it came back.
/// </summary>
internal sealed class TestSaves
{
    public MemoryKeyValueStore Store { get; } = new();

    public SaveManager Manager { get; }

    public TestSaves() => Manager = new SaveManager(Store) { HasDataDomain = false };

    public string Text(string name) => Store.GetString(name, "<missing>");

    public void Put(string name, string text) => Store.SetString(name, text);

    public void Put(string name, int value) => Store.SetInt(name, value);

    public void ForgetWrite(string name) => Store.DeleteKey(name);

    public bool WasWritten(string name) => Store.HasKey(name);
}

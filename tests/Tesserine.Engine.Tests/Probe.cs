namespace Tesserine.Engine.Tests;

/// <summary>A component that writes down what happens to it.</summary>
public sealed class Probe(string name, List<string> diary) : Component
{
    /// <summary>Notes the word once the wait is over.</summary>
    public async Flow After(Wait wait, string word)
    {
        await wait;
        diary.Add(word);
    }

    public async Flow After(Flow flow, string word)
    {
        await flow;
        diary.Add(word);
    }

    protected override void OnCreate() => diary.Add($"{name} created");

    protected override void OnEnable() => diary.Add($"{name} enabled");

    protected override void Start() => diary.Add($"{name} started");

    protected override void OnDisable() => diary.Add($"{name} disabled");

    protected override void OnDestroy() => diary.Add($"{name} destroyed");
}

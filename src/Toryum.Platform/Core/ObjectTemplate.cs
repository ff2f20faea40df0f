namespace Toryum.Platform.Core;

/// <summary>A factory for a fresh object: the scene gives templates, components instantiate them.</summary>
public sealed class ObjectTemplate
{
    private readonly Action<GameObject> build;

    public ObjectTemplate(string name, Action<GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>Fills a new, empty object with the template's components and children.</summary>
    internal void Build(GameObject target) => build(target);
}

using Tarnel.Engine.Routines;
using Tarnel.Engine.Run;
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Packages.Templates;

/// <summary>Hands out objects made from templates and keeps the returned ones, switched off, for the next time.</summary>
public sealed class Pool(string name = "")
{
    private static readonly RunLocal<Dictionary<string, Pool>> named = new(() => []);

    private readonly Dictionary<string, Template> _templates = [];
    private readonly Dictionary<Template, Stack<SceneObject>> _idle = [];
    private readonly Dictionary<SceneObject, Loan> _spawned = [];

    public string Name { get; } = name;

    /// <summary>The object under which returned objects wait; without one they stay where they were.</summary>
    public SceneObject? Home { get; set; }

    public IReadOnlyCollection<SceneObject> Spawned => _spawned.Keys;

    /// <summary>The run's pool of that name, made at the first call.</summary>
    public static Pool Named(string name) => named.Value.TryGetValue(name, out var pool) ? pool : named.Value[name] = new Pool(name);

    /// <summary>Lets the template be spawned by its name.</summary>
    public void Register(Template template) => _templates[template.Name] = template;

    public SceneObject Spawn(string templateName, SceneObject? parent = null) => _templates.TryGetValue(templateName, out var template)
        ? Spawn(template, parent)
        : throw new ArgumentException($"The pool '{Name}' has no template '{templateName}'.", nameof(templateName));

    /// <summary>A returned object, which keeps the state it had, or else a new one: switched on, as the parent's last child.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null)
    {
        var spawned = TakeIdle(template) ?? template.Instantiate(parent);
        _spawned[spawned] = new Loan(template);
        spawned.SetParent(parent);
        spawned.MoveToLast();
        spawned.Active = true;
        return spawned;
    }

    /// <summary>Takes an object back. One that is not out, such as one returned already, is left alone.</summary>
    public void Despawn(SceneObject spawned)
    {
        if (!_spawned.Remove(spawned, out var loan) || !spawned.IsAlive)
            return;

        spawned.Active = false;
        if (Home.Exists())
            spawned.SetParent(Home);

        _idle.TryAdd(loan.Template, []);
        _idle[loan.Template].Push(spawned);
    }

    /// <summary>Takes an object back after some game time, unless it has come back by then.</summary>
    public void Despawn(SceneObject spawned, float seconds)
    {
        if (_spawned.TryGetValue(spawned, out var loan))
            DespawnLater().Forget();

        async Task DespawnLater()
        {
            await Delay.Seconds(seconds);
            if (_spawned.GetValueOrDefault(spawned) == loan)
                Despawn(spawned);
        }
    }

    public void DespawnAll()
    {
        foreach (var spawned in _spawned.Keys.ToArray())
            Despawn(spawned);
    }

    private SceneObject? TakeIdle(Template template)
    {
        while (_idle.TryGetValue(template, out var idle) && idle.TryPop(out var waiting))
        {
            if (waiting.IsAlive)
                return waiting;
        }

        return null;
    }

    /// <summary>One stay of an object outside the pool, so that a late return cannot end the next stay.</summary>
    private sealed class Loan(Template template)
    {
        public Template Template { get; } = template;
    }
}

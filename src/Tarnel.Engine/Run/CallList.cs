namespace Tarnel.Engine.Run;

/// <summary>
/// Members that are called in the order of joining, and may join and leave while the list is being walked.
/// One that joins during a walk is first called by the next.
/// </summary>
public sealed class CallList<T> where T : class
{
    private readonly List<T?> _members = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public void Add(T member)
    {
        if (_places.TryAdd(member, _members.Count))
            _members.Add(member);
    }

    public void Remove(T member)
    {
        if (_places.Remove(member, out var place))
            _members[place] = null;
    }

    /// <summary>Calls each member. What one throws is logged and the walk goes on.</summary>
    public void ForEach(Action<T> call) => ForEach(static (member, action) => action(member), call);

    /// <inheritdoc cref="ForEach(Action{T})"/>
    public void ForEach<TState>(Action<T, TState> call, TState state)
    {
        if (_walks++ == 0 && _members.Count > _places.Count)
            CloseGaps();

        for (int i = 0, count = _members.Count; i < count; i++)
        {
            try
            {
                if (_members[i] is { } member)
                    call(member, state);
            }
            catch (Exception exception)
            {
                Log.Unhandled(exception);
            }
        }

        _walks--;
    }

    private void CloseGaps()
    {
        var firstGap = _members.IndexOf(null);
        _members.RemoveAll(static member => member is null);
        for (var i = firstGap; i < _members.Count; i++)
            _places[_members[i]!] = i;
    }
}

/*
 * Keeps disposables on a stack and disposes the last added first, so whatever was built upon
 * earlier members goes before them.
 */
namespace Delvora.Desktop.Rendering;

/// <summary>A pass's GL objects, disposed together.</summary>
internal sealed class Owned : IDisposable
{
    private readonly Stack<IDisposable> _members = new();

    public T Add<T>(T member) where T : IDisposable
    {
        _members.Push(member);
        return member;
    }

    public void Dispose()
    {
        while (_members.TryPop(out var member))
            member.Dispose();
    }
}

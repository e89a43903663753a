/*
 * Keeps each copy in _pool and the idle ones on a stack too, so the difference of the two counts
 * is the number in use. Pop takes the copy that came back last, or makes one through Grow; Push
 * parks it, inactive, under the pool's parent.
 */
namespace SmallChange;

/// <summary>Hands out copies of a template and takes them back. It grows rather than refuse.</summary>
public sealed class ObjectPool<T> where T : Component
{
    private readonly Template<T> _templateOfPoolObject;
    private readonly Node _parentOfPool;
    private readonly Stack<T> _availableObjects = [];
    private readonly HashSet<T> _pool = [];
    private readonly float _originalScale;

    public ObjectPool(int initialSize, Node parent, Template<T> template)
    {
        _templateOfPoolObject = template;
        _parentOfPool = parent;
        // Even a size of 0 makes one copy, because the scale is read off the top of the stack
        // below.
        while (_pool.Count < Math.Max(initialSize, 1))
            Grow();

        _originalScale = _availableObjects.Peek().Node.LocalScale.X;
    }

    public int NumActive => _pool.Count - _availableObjects.Count;

    public T Pop(Vector3 pos)
    {
        if (_availableObjects.Count == 0)
            Grow();

        var copy = _availableObjects.Pop();
        // Undoes any scaling done in use. The scale is uniform, from the X of one fresh copy.
        copy.Node.LocalScale = new Vector3(_originalScale);
        copy.Node.Position = pos;
        copy.Node.IsActive = true;
        return copy;
    }

    /// <summary>Takes a copy back, or adopts one that was made elsewhere.</summary>
    public void Push(T targetObject)
    {
        if (_availableObjects.Contains(targetObject))
            return;

        _pool.Add(targetObject);
        _availableObjects.Push(targetObject);
        targetObject.Node.SetParent(_parentOfPool);
        targetObject.Node.IsActive = false;
    }

    private void Grow() => Push(_templateOfPoolObject.Create(_parentOfPool));
}

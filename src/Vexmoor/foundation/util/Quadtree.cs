using System.Globalization;
using System.Numerics;
using Vexmoor.Platform;

namespace Orvane.Util.Quadtree
{
    /// <summary>
    /// A point quadtree built whole at construction: items are filed by 2D position in the leaf
    /// cell that contains them, and the nearest item to a point is looked up within that point's
    /// own leaf only (not across cell borders). Positions outside the tree's bounds are refused.
    /// </summary>
    public class PointTree<T>
    {
        readonly PointNode<T> _rootNode;

        public PointTree(Vector2 center, Vector2 size, int depthLimit)
        {
            _rootNode = new PointNode<T>(center, size, 1, depthLimit);
        }

        /// <summary>The root cell (the whole tree).</summary>
        public PointNode<T> Root => _rootNode;

        /// <summary>Files the item at pos; false (and an error) when pos lies outside the tree.</summary>
        public bool Add(T t, Vector2 pos) => _rootNode.Add(t, pos);

        public void Remove(T t) => _rootNode.Remove(t);

        /// <summary>Empties the tree for good: a cleared tree is not used again.</summary>
        public void Clear() => _rootNode.Clear();

        /// <summary>The item nearest to pos within pos's leaf cell; false when that cell is empty or pos is outside.</summary>
        public bool TryGetNearby(Vector2 pos, out T value) => _rootNode.TryGetNearby(pos, out value);
    }

    /// <summary>One cell of a <see cref="PointTree{T}"/>: a leaf holding items, or a node with four children.</summary>
    public class PointNode<T>
    {
        public const int CHILD_NODE_SIZE = 4;

        public readonly struct Data
        {
            public readonly T Target;
            public readonly Vector2 Pos;
            public Data(T target, Vector2 pos) { Target = target; Pos = pos; }
        }

        readonly int _depthSelf;
        readonly int _depthLimit;
        readonly Vector2 _boundLeftBottom;
        readonly Vector2 _boundRightTop;
        // Keyed by the item itself (its hash code and equality), so two different items whose hash
        // codes collide are both kept; adding an equal item again replaces it.
        Dictionary<T, Data> _dataSet;
        List<PointNode<T>> _childNodes;

        public Vector2 Center { get; }
        public Vector3 Size { get; }

        public bool IsLastDepth => _depthSelf == _depthLimit;
        public int Depth => _depthSelf;
        public IReadOnlyList<PointNode<T>> Children => _childNodes;
        public int Count => _dataSet?.Count ?? 0;

        public PointNode(Vector2 center, Vector2 size, int depth, int depthLimit)
        {
            Center = center;
            Size = new Vector3(size.X, size.Y, 0f);
            _depthSelf = depth;
            _depthLimit = depthLimit;
            _boundLeftBottom = center - size / 2f;
            _boundRightTop = center + size / 2f;
            _dataSet = new Dictionary<T, Data>();
            if (_depthSelf < _depthLimit) CreateChildNodes();
        }

        public void CreateChildNodes()
        {
            var w = Size.X;
            var h = Size.Y;
            var half = new Vector2(w / 2f, h / 2f);
            _childNodes = new List<PointNode<T>>(CHILD_NODE_SIZE)
            {
                new(Center + new Vector2(-w / 4f, -h / 4f), half, _depthSelf + 1, _depthLimit),
                new(Center + new Vector2(+w / 4f, -h / 4f), half, _depthSelf + 1, _depthLimit),
                new(Center + new Vector2(-w / 4f, +h / 4f), half, _depthSelf + 1, _depthLimit),
                new(Center + new Vector2(+w / 4f, +h / 4f), half, _depthSelf + 1, _depthLimit),
            };
        }

        /// <summary>Edges included.</summary>
        public bool InBound(Vector2 pos) =>
            _boundLeftBottom.X <= pos.X && pos.X <= _boundRightTop.X
            && _boundLeftBottom.Y <= pos.Y && pos.Y <= _boundRightTop.Y;

        public bool Add(T t, Vector2 pos)
        {
            // Every cell checks its own bounds, so a one-cell tree refuses outside points as well.
            if (!InBound(pos) || (_childNodes == null && _dataSet == null))
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "[Orvane.Util.Quadtree.Node.Add] 정보를 추가하지 못했습니다. pos: ({0}, {1})", pos.X, pos.Y));
                return false;
            }
            if (_childNodes == null)
            {
                if (t == null)
                {
                    Log.Error("[Orvane.Util.Quadtree.Node.Add] 추가할 항목이 없습니다.");
                    return false;
                }
                _dataSet[t] = new Data(t, pos);
                return true;
            }
            foreach (var child in _childNodes)
                if (child.InBound(pos)) return child.Add(t, pos);
            return false;
        }

        public void Remove(T t)
        {
            if (_childNodes == null)
            {
                if (t != null) _dataSet?.Remove(t);
                return;
            }
            foreach (var child in _childNodes) child.Remove(t);
        }

        public bool TryGetNearby(Vector2 pos, out T value)
        {
            value = default;
            if (_childNodes == null)
            {
                if (_dataSet == null || _dataSet.Count == 0 || !InBound(pos)) return false;
                var best = float.MaxValue;
                foreach (var d in _dataSet.Values)
                {
                    var dist = Vector2.DistanceSquared(d.Pos, pos);
                    if (dist < best)
                    {
                        best = dist;
                        value = d.Target;
                    }
                }
                return true;
            }
            foreach (var child in _childNodes)
                if (child.InBound(pos)) return child.TryGetNearby(pos, out value);
            return false;
        }

        public void Clear()
        {
            if (_childNodes != null)
            {
                foreach (var child in _childNodes) child.Clear();
                _childNodes.Clear();
                _childNodes = null;
            }
            _dataSet?.Clear();
            _dataSet = null;
        }
    }
}

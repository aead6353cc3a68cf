namespace Veltrum;

public static partial class VeltrumSDK
{
    /// <summary>
    /// A gate of conditions and callbacks. Unless set to repeat, it decides once: when asked, or next frame. It is asked on
    /// every frame for the rest of the run; once decided, it answers at once.
    /// </summary>
    public sealed class Pipeline
    {
        private static readonly List<Pipeline> EventCache = [];
        private readonly List<Func<bool>> _successPreconditions = [];
        private readonly List<Func<string, bool>> _successStringInputPreconditions = [];
        private readonly List<Func<bool>> _failPreconditions = [];
        private readonly List<Action?> _successCallbacks = [];
        private readonly List<Action?> _failCallbacks = [];
        private bool _runOnce = true;
        private bool _evaluated;

        private Pipeline() => AddListener(VeltrumEvent.Engine.ON_UPDATE, Evaluate);

        private bool HasDecided => _runOnce && _evaluated;

        public static Pipeline Create() => new();

        public Pipeline AddSuccessCondition(Func<bool> condition) => With(_successPreconditions, condition);

        /// <summary>Kept with the gate, though no decision asks it: a gate has no text to give.</summary>
        public Pipeline AddSuccessCondition(Func<string, bool> condition) => With(_successStringInputPreconditions, condition);

        /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
        public Pipeline AddFailCondition(Func<bool> condition) => With(_failPreconditions, condition);

        public Pipeline AddSuccessCallback(Action? callback) => With(_successCallbacks, callback);

        public Pipeline AddFailCallback(Action? callback) => With(_failCallbacks, callback);

        /// <summary>
        /// Decides on every frame until <see cref="StopEvaluation"/>. Offered to every game that takes the SDK; this game does
        /// not call it.
        /// </summary>
        public Pipeline RunRepeatedly()
        {
            EventCache.Add(this);
            _runOnce = false;
            return this;
        }

        /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
        public void StopEvaluation()
        {
            EventCache.Remove(this);
            _runOnce = true;
            _evaluated = true;
        }

        public void Evaluate()
        {
            if (HasDecided) return;

            if (!_failPreconditions.Exists(static fails => fails()) && _successPreconditions.TrueForAll(static holds => holds()))
            {
                _evaluated = true;
                foreach (var callback in _successCallbacks) callback?.Invoke();
            }
            else
            {
                foreach (var callback in _failCallbacks) callback?.Invoke();
                _evaluated = true;
            }
        }

        private Pipeline With<T>(List<T> list, T item)
        {
            list.Add(item);
            return this;
        }
    }
}

namespace Engine;

/// <summary>
/// A world-wide value, such as the time scale, that a level or a screen may take over. The latest scope to claim it holds
/// it; when a scope lets go or is destroyed, in whatever order, the value falls back to the claim before.
/// </summary>
public sealed class Overridable<T>(T standard)
{
    private readonly List<Claim> _claims = [];

    public T Value => _claims.Count > 0 ? _claims[^1].Value : standard;

    /// <summary>Claims the value for the owner's <see cref="Node.Scope"/>, or changes the claim that scope already has.</summary>
    public void Set(IOwner owner, T value)
    {
        if (!owner.IsAlive) return;

        var scope = owner.Node.Scope;
        if (ClaimOf(scope) is not { } claim)
        {
            _claims.Add(claim = new Claim(this, scope));
            scope.WhenDestroyed(claim.Withdraw);
        }

        claim.Value = value;
    }

    public void Release(IOwner owner) => ClaimOf(owner.Node.Scope)?.Withdraw();

    private Claim? ClaimOf(Node scope)
    {
        foreach (var claim in _claims)
            if (claim.Scope == scope) return claim;
        return null;
    }

    private sealed class Claim(Overridable<T> target, Node scope)
    {
        public Node Scope => scope;

        public T Value { get; set; } = target.Value;

        public void Withdraw()
        {
            target._claims.Remove(this);
            scope.ForgetCleanUp(Withdraw);
        }
    }
}

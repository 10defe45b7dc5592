namespace Casebook.Cases.Writing;

/// <summary>A value that scene content records in the running case, named so a scene can wait for it.</summary>
public sealed record CaseToken(int Value, string Name)
{
    public override string ToString() => $"token {Value} ({Name})";
}

/// <summary>
/// What a scene waits for, by handle: an inquiry, a whole scene (its last inquiry, as it stands once the case is
/// written), or a token. Resolved to a number only when the case is built, so inserting a question moves nothing.
/// </summary>
public readonly struct Need
{
    private readonly Inquiry? _inquiry;
    private readonly SceneWriter? _scene;
    private readonly CaseToken? _token;

    private Need(Inquiry? inquiry, SceneWriter? scene, CaseToken? token)
    {
        _inquiry = inquiry;
        _scene = scene;
        _token = token;
    }

    public static implicit operator Need(Inquiry inquiry) => new(inquiry, null, null);
    public static implicit operator Need(SceneWriter scene) => new(null, scene, null);
    public static implicit operator Need(CaseToken token) => new(null, null, token);

    /// <summary>The token waited for, if this need is one.</summary>
    public CaseToken? Token => _token;

    internal int Resolve(string waiting)
    {
        if (_inquiry != null) return _inquiry.Index;
        if (_token != null) return _token.Value;
        if (_scene != null)
        {
            if (_scene.Inquiries.Count == 0) throw new CaseFormException($"'{waiting}' waits for '{_scene.Name}', which asks nothing.");
            return _scene.Inquiries[^1].Index;
        }
        throw new CaseFormException($"'{waiting}' waits for nothing named.");
    }
}

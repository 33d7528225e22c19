/*
 * Holds shader property values in three dictionaries, for floats, colours and textures, keyed by
 * integer ids that PropertyToId hands out process-wide. The string overloads resolve a name to its
 * id and go on to the id overloads; the property setters end in Change, which stores the value and
 * raises Revision. Reading a value that was not set gives a default instead of failing.
 */
namespace Platform.Rendering;

/// <summary>
/// A shader with property values. Properties the shader does not declare are stored all the same (tests read them).
/// Copies are independent: each popup or image can hold its own.
/// </summary>
public sealed class Material
{
    /// <summary>
    /// Ids and Names must stay above MainTex and ColorId: static initialisers run in textual order,
    /// and those two already call PropertyToId, which uses both.
    /// </summary>
    static readonly Dictionary<string, int> Ids = new(StringComparer.Ordinal);
    static readonly List<string> Names = [];
    static readonly int MainTex = PropertyToId("_MainTex");
    static readonly int ColorId = PropertyToId("_Color");

    readonly Dictionary<int, float> _floats;
    readonly Dictionary<int, Color> _colors;
    readonly Dictionary<int, Texture?> _textures;

    public Material(Shader shader)
    {
        Shader = shader ?? throw new ArgumentNullException(nameof(shader));
        _floats = [];
        _colors = [];
        _textures = [];
    }

    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Shader = source.Shader;
        Name = source.Name;
        _floats = new Dictionary<int, float>(source._floats);
        _colors = new Dictionary<int, Color>(source._colors);
        // The maps are copied but the textures in them are shared references; Revision is not
        // copied and starts at 0.
        _textures = new Dictionary<int, Texture?>(source._textures);
    }

    public Shader Shader { get; set; }
    public string Name { get; set; } = "";

    /// <summary>Goes up on every change, so draw batching can tell material states apart cheaply.</summary>
    public int Revision { get; private set; }

    public Texture? MainTexture
    {
        get => GetTexture(MainTex);
        set => SetTexture(MainTex, value);
    }

    public Color Color
    {
        get => _colors.TryGetValue(ColorId, out var c) ? c : Color.White;
        set => SetColor(ColorId, value);
    }

    public static int PropertyToId(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (Ids)
        {
            if (!Ids.TryGetValue(name, out var id))
            {
                // A name's id is its index in Names: _MainTex takes 0 and _Color 1, being the
                // first registered, and later names count up from there.
                Ids[name] = id = Names.Count;
                Names.Add(name);
            }
            return id;
        }
    }

    /// <summary>
    /// Asking about a new name that the shader does not declare also registers an id for it.
    /// </summary>
    public bool HasProperty(string name) => Shader.Declares(name) || HasProperty(PropertyToId(name));

    public bool HasProperty(int id) => _floats.ContainsKey(id) || _colors.ContainsKey(id) || _textures.ContainsKey(id);

    public void SetFloat(string name, float value) => SetFloat(PropertyToId(name), value);
    public void SetFloat(int id, float value) => Change(_floats, id, value);
    public float GetFloat(string name) => GetFloat(PropertyToId(name));
    public float GetFloat(int id) => _floats.GetValueOrDefault(id);

    /// <summary>
    /// Ints live in the float map, so beyond 2^24 they lose precision: 16777217 reads back as
    /// 16777216.
    /// </summary>
    public void SetInt(string name, int value) => SetFloat(PropertyToId(name), value);
    public void SetInt(int id, int value) => SetFloat(id, value);
    public int GetInt(string name) => (int)GetFloat(name);
    public int GetInt(int id) => (int)GetFloat(id);

    public void SetColor(string name, Color value) => SetColor(PropertyToId(name), value);
    public void SetColor(int id, Color value) => Change(_colors, id, value);
    public Color GetColor(string name) => GetColor(PropertyToId(name));
    /// <summary>
    /// _Color reads as white until set, through the Color property; other ids fall back to
    /// default(Color).
    /// </summary>
    public Color GetColor(int id) => id == ColorId ? Color : _colors.GetValueOrDefault(id);

    public void SetTexture(string name, Texture? value) => SetTexture(PropertyToId(name), value);
    public void SetTexture(int id, Texture? value) => Change(_textures, id, value);
    public Texture? GetTexture(string name) => GetTexture(PropertyToId(name));
    public Texture? GetTexture(int id) => _textures.GetValueOrDefault(id);

    /// <summary>Every texture property's value, for a backend that uploads what a draw uses.</summary>
    internal Dictionary<int, Texture?>.ValueCollection Textures => _textures.Values;

    void Change<T>(Dictionary<int, T> values, int id, T value)
    {
        values[id] = value;
        Revision++;
    }

    public override string ToString() => $"{Name} ({Shader.Name})";
}

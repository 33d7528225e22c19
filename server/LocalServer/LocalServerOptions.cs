namespace LocalServer;

public sealed record LocalServerOptions
{
    public const int DefaultPort = 8780;

    /// <summary>0 asks the system for a free port.</summary>
    public int Port { get; init; }

    /// <summary>
    /// Listens on no socket: the server answers only through <see cref="LocalServerHost.CreateHandler"/>, at
    /// <see cref="LocalServerHost.InProcessAddress"/>. The ports are then ignored.
    /// </summary>
    public bool InProcess { get; init; }

    /// <summary>The SQLite file; created with its schema when missing.</summary>
    public required string DatabasePath { get; init; }

    /// <summary>The folder of the catalogues, the static content and the remote configuration.</summary>
    public string DataRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "Data");

    /// <summary>"default", "e2e" or the name of another folder under Data/profiles.</summary>
    public string Profile { get; init; } = "default";

    public IServerClock Clock { get; init; } = new SystemServerClock();

    /// <summary>A holiday game made current at start, over holidays.json's "current"; none keeps the catalogue's choice.</summary>
    public string? Holiday { get; init; }

    /// <summary>Turns on the /_dev routes for tests.</summary>
    public bool DevControl { get; init; }

    /// <summary>The shared signature of the nations-ranking service.</summary>
    public string NationsSig { get; init; } = "KQ";

    /// <summary>Where the one-line-per-request log goes; none keeps it quiet.</summary>
    public TextWriter? Log { get; init; }

    /// <summary>A second listener speaking HTTPS (0 asks for a free port), for the clients that insist on it; none by default.</summary>
    public int? HttpsPort { get; init; }

    /// <summary>
    /// The operator's account of the file server under "/upload" (its files go to "uploads" beside the database);
    /// off while either is empty. Game accounts log in there with their own credential.
    /// </summary>
    public string UploadLogin { get; init; } = "";

    public string UploadPassword { get; init; } = "";

    public long UploadMaxBytes { get; init; } = Uploads.UploadService.DefaultMaxBytes;

    /// <summary>Seeds every draw (wheel sectors, chest contents); none draws differently each run.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// Sockets already listening on <see cref="Port"/> and <see cref="HttpsPort"/>, which the server serves on, so that
    /// no other process takes the ports while it starts; the caller disposes it once the start is over.
    /// </summary>
    public PortReservation? Ports { get; init; }
}

using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Engine")]
[assembly: InternalsVisibleTo("Client")]
[assembly: InternalsVisibleTo("Framework.Tests")]

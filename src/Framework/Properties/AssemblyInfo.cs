using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Client")]
[assembly: InternalsVisibleTo("Framework.Tests")]

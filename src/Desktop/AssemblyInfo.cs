using System.Runtime.CompilerServices;

// The tests reach the desktop's parts that need no window.
[assembly: InternalsVisibleTo("Tests")]

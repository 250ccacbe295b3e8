global using Lumesk.Runtime;
global using Tarvolo.Core;
global using TextMap = System.Collections.Generic.IReadOnlyDictionary<string, string>;

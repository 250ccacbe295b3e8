global using Lumesk.Runtime;
global using Tarvolo.Core;

namespace Lumesk.App;

/// <summary>Starts the system's print flow for a picture file.</summary>
public interface IPrinting
{
    /// <summary>An empty <paramref name="paperSize"/> leaves the choice to the system.</summary>
    void PrintImage(string fullPath, string jobName, string paperSize);
}

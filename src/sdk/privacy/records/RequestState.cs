/*
 * Tells how far a request has got; an unset field reads NotRequested.
 */
namespace Tarvolo.Privacy;

public enum RequestState
{
    NotRequested,
    InProcess,
    FinishedWithSuccess,
    FinishedWithError,
}

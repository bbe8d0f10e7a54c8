namespace Silverdust.Platform;

/// <summary>Brings a service's answer back to the main thread, through a routine of whoever asked.</summary>
public static class ServiceAnswers
{
    extension(Component owner)
    {
        /// <summary>Calls one of the two handlers in a later frame, unless the owner has gone by then.</summary>
        public void Ask<T>(Func<Task<T>> request, Action<T> onAnswer, Action<Exception> onFailure) =>
            owner.StartRoutine(Deliver(Send(request), onAnswer, onFailure));

        public void Ask(Func<Task> request, Action onDone, Action<Exception> onFailure) =>
            owner.Ask(
                async () =>
                {
                    await request().ConfigureAwait(false);
                    return true;
                },
                _ => onDone(),
                onFailure
            );
    }

    // A service that throws at once fails like one that throws later.
    static async Task<T> Send<T>(Func<Task<T>> request) => await request().ConfigureAwait(false);

    static IEnumerator Deliver<T>(Task<T> answer, Action<T> onAnswer, Action<Exception> onFailure)
    {
        yield return Wait.Until(() => answer.IsCompleted);
        if (answer.IsCompletedSuccessfully)
            onAnswer(answer.Result);
        else
            onFailure(answer.Exception?.InnerException ?? new OperationCanceledException());
    }
}

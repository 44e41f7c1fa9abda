namespace Plovandra.Stage;

/// <summary>Makes the stand-ins answer as real services do: on a later frame, or not at all.</summary>
internal static class Answers
{
    extension(ServiceMood mood)
    {
        public Task Delay() => mood == ServiceMood.NeverAnswers ? new TaskCompletionSource().Task : Wait.NextFrame();

        public void Answer(Action answer) => AnswerLater(mood, answer).Forget();
    }

    private static async Task AnswerLater(ServiceMood mood, Action answer)
    {
        await mood.Delay();
        answer();
    }
}

using VelvetDuel.Content;

try
{
    BakedPictures.Bake(ContentLibrary.Shared);
    return 0;
}
catch (Exception fault) when ((fault as AggregateException)?.InnerException is ContentException || fault is ContentException)
{
    // In this form the build shows it as one of its own errors.
    Console.Error.WriteLine($"error : {((fault as AggregateException)?.InnerException ?? fault).Message}");
    return 1;
}

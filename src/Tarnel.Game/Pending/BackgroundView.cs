public sealed class BackgroundView;

namespace VelmorGames.Services;

/// <summary>Marks what the <see cref="ServiceLocator"/> can hold.</summary>
public interface IService;

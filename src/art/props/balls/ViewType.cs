namespace Art;

/// <summary>The looks that a ball can wear. The numbers are saved.</summary>
public enum ViewType { BasketBall, BasketBonus, Earth, Watermelon, Eye, Bombball }

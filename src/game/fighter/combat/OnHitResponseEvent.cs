global using OnHitResponseEvent = GlassJaw.Engine.Signal<GlassJaw.StrikeArea, GlassJaw.Engine.Collider, GlassJaw.HitController>;

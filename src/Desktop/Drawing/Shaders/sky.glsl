// The colour of the sky in a direction. Fog takes the same colour, so that far things melt into what is behind them.

uniform vec3 horizon;
uniform vec3 zenith;
uniform vec3 toSunDisc;
uniform vec4 sunGlow;

vec3 skyColor(vec3 direction)
{
    // Red lingers higher than blue, so a warm horizon turns to a cool zenith through rose and not through grey.
    vec3 climb = 1.0 - exp(-max(direction.y, 0.0) * vec3(3.4, 4.4, 5.0));
    vec3 color = mix(horizon, zenith, climb);

    float near = max(dot(direction, toSunDisc), 0.0);
    near *= near;
    near *= near;
    float nearer = near * near;
    nearer *= nearer;
    float aboveGround = clamp(1.0 + direction.y * 5.0, 0.0, 1.0);
    vec3 spread = mix(vec3(nearer * nearer), vec3(near), vec3(0.5, 0.33, 0.2));
    return mix(color, sunGlow.rgb, sunGlow.a * aboveGround * spread);
}

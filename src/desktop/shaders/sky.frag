#include air.glsl

in vec2 uv;

uniform vec3 viewRight;
uniform vec3 viewUp;
uniform vec3 viewForward;
uniform sampler2D cloudMap; // density, and its slope along x and z
uniform vec3 cloudLit;
uniform vec3 cloudShade;
uniform vec3 cloudPlace;    // drift x, drift z, the density at which cloud begins
uniform float cloudDepth;
uniform vec2 turn;          // cosine and sine of the sky's rotation
uniform vec3 discColour;
uniform float stars;

out vec4 pixel;

float hash(vec2 cell)
{
    vec3 mixed = fract(cell.xyx * vec3(0.1379, 0.2713, 0.1931));
    mixed += dot(mixed, mixed.yzx + 27.17);
    return fract((mixed.x + mixed.y) * mixed.z);
}

float starlight(vec3 direction)
{
    vec2 grid = direction.xz / (1.0 + abs(direction.y)) * 95.0;
    float chance = hash(floor(grid));
    vec2 offset = fract(grid) - 0.2 - 0.6 * fract(chance * vec2(37.0, 91.0));
    return max(1.0 - dot(offset, offset) * 55.0, 0.0) * max(chance * 5.0 - 3.7, 0.0) * clamp(direction.y * 7.0, 0.0, 1.0);
}

float disc(vec3 direction, vec3 centre, float radius)
{
    vec3 offset = direction - centre;
    return clamp((radius * radius - dot(offset, offset)) * (300.0 / radius), 0.0, 1.0);
}

void main()
{
    vec3 direction = normalize(viewForward + viewRight * (uv.x * 2.0 - 1.0) + viewUp * (uv.y * 2.0 - 1.0));
    vec3 colour = skyGradient(direction);
    mat2 rotation = mat2(turn.x, turn.y, -turn.y, turn.x);
    float aboveHaze = clamp(direction.y * 9.0 - 0.15, 0.0, 1.0);

    vec3 fromDisc = direction - towardsDisc;
    float glare = 1.0 / (1.0 + dot(fromDisc, fromDisc) * 170.0);
#ifdef MOON
    vec2 turned = rotation * direction.xz;
    colour += starlight(vec3(turned.x, direction.y, turned.y)) * stars;
    float earthshine = 1.0 - 0.95 * disc(direction, towardsDisc + vec3(0.017, 0.008, 0.0), 0.031);
    colour += discColour * (disc(direction, towardsDisc, 0.034) * earthshine + glare * 0.16);
#else
    colour += discColour * ((disc(direction, towardsDisc, 0.032) + glare * 0.42) * clamp(direction.y * 40.0, 0.0, 1.0));
#endif

    vec2 overhead = rotation * direction.xz / (abs(direction.y) + 0.22);
    vec3 cloud = textureLod(cloudMap, overhead * 0.21 + cloudPlace.xy, 0.0).rgb;
    float thickness = cloud.r - cloudPlace.z;

    // The side of a cloud that looks towards the zenith is its top, and is lit; its thick middle is in shade.
    float facing = dot(0.5 - cloud.gb, overhead * inversesqrt(dot(overhead, overhead) + 0.1));
    float lit = 0.92 - thickness * cloudDepth + facing * cloudDepth * 0.8;
    vec3 cloudColour = mix(cloudShade, cloudLit, clamp(lit, 0.0, 1.0)) + discColour * (glare * 0.15);
    colour = mix(colour, cloudColour, smoothstep(0.0, 0.08, thickness) * aboveHaze * 0.95);

    // A little noise hides the steps of an eight-bit gradient.
    pixel = vec4(colour + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
}

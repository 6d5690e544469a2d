// From the depth buffer back to the world, for a view with perspective.
uniform sampler2D uDepth;
uniform vec2 uDepthScale;
uniform vec3 uRayCorner;
uniform vec3 uRayRight;
uniform vec3 uRayUp;

// The step from the eye through a point of the picture that goes one metre deeper.
vec3 viewRay(vec2 point)
{
    return uRayCorner + uRayRight * point.x + uRayUp * point.y;
}

// Metres in front of the eye.
float sceneDepth(vec2 point)
{
    return 1.0 / (texture(uDepth, point).r * uDepthScale.x + uDepthScale.y);
}

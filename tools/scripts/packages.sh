# Sourced by the top-level scripts.

# Installs those of the named Debian packages that are missing. Elsewhere it does nothing.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() sudo=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]} ..."
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

drawing_packages=(libfontconfig1 fonts-lxgw-wenkai fonts-dejavu-core)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)

#!/usr/bin/env bash
# Builds and runs the developer tools; without arguments it lists them. NO_BUILD=1 uses the last build as it is.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/scripts/setup.sh"

need_packages $text_packages $window_packages $virtual_screen_packages
# The benchmark times the code in the form that ./play runs.
if [[ ${1:-} == bench ]]; then
  compiled_ahead tools/dev Quorrel.Dev Quorrel.Dev
  exec "${ahead[@]}" "$@"
fi
[[ ${NO_BUILD:-} ]] || build
exec dotnet "$(built Quorrel.Dev Quorrel.Dev)" "$@"
